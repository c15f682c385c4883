using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Tests;

/// <summary>A writable static would carry state from one run of the game into the next in the same process.</summary>
public sealed class NoMutableStaticsTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void The_game_has_no_writable_static_field() =>
        Assert.Empty(WritableStatics(typeof(GameManager).Assembly.GetTypes()));

    [Fact]
    public void The_check_sees_through_properties_and_events() =>
        Assert.Equal(3, WritableStatics([typeof(Offender)]).Count);

    private static List<string> WritableStatics(Type[] types) =>
    [
        .. from type in types
           where !IsGenerated(type) && !IsTableHolder(type)
           from field in type.GetFields(Statics)
           where !field.IsLiteral && !field.IsInitOnly
           select $"{type.FullName}.{field.Name}",
    ];

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>A table is built on first use and never changes, so it may outlive a run.</summary>
    private static bool IsTableHolder(Type type) => type.GetMethod("getInstace", Statics) is not null;

    private static class Offender
    {
        public const int Constant = 1;
        public static readonly RunLocal<int> PerRun = new();
        public static int Field = Constant;

        public static event Action? Event;

        public static int Property { get; set; }

        public static void Raise() => Event?.Invoke();
    }
}
