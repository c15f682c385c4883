/*
 * Guards the pooled message classes against stale or shared data. The first test finds the classes
 * by reflection, calls each Send with values from Sample and compares every declared field with
 * the argument of the same name. The other two cover special cases: a reply that ignores one of
 * its arguments, and a broadcast that is filled through PreSend. MessageManager's Tick delivers
 * what was sent, after which a pooled message can be used again.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Tests;

public sealed class MessageCatalogueTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly leaves out fields inherited from Message, such as messageID, which is checked
    /// separately.
    /// </summary>
    private const BindingFlags Payload = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An idle message keeps its old values, so a field that Send forgot would leak into the next use.
    /// </summary>
    [Fact]
    public void Every_Send_fills_every_field_from_the_argument_of_its_name_and_uses_the_id_of_its_class()
    {
        // BroadcastLeaveSceneCoin is excluded because its Send takes no arguments; the last test
        // covers it.
        var classes = typeof(GameMessageDefine).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(GameMessageDefine).Namespace && type.IsSubclassOf(typeof(Message)))
            .Where(type => type != typeof(BroadcastLeaveSceneCoin));

        Assert.NotEmpty(classes);
        Assert.All(classes, type =>
        {
            var send = type.GetMethod("Send")!;
            // Keyed by parameter name, so a field without a parameter of that name fails on
            // lookup. Passing Values to Invoke relies on them keeping the order of the parameters.
            var arguments = send.GetParameters().ToDictionary(p => p.Name!, Sample);
            var sent = (Message)send.Invoke(null, [.. arguments.Values])!;

            foreach (var field in type.GetFields(Payload))
            {
                Assert.Equal(arguments[field.Name], field.GetValue(sent));
                // A list must be copied into the message, or later changes by the caller would
                // alter a message still waiting in the queue.
                if (arguments[field.Name] is IList callersList)
                    Assert.NotSame(callersList, field.GetValue(sent));
            }

            // The id is either passed in or belongs to the enum member named like the class.
            if (arguments.GetValueOrDefault("messageID") is MessageKey given)
                Assert.Equal(given.Value, sent.messageID);
            else if (Enum.TryParse<GameMessageDefine>(type.Name, out var id))
                Assert.Equal((int)id, sent.messageID);
        });
    }

    [Fact]
    public void A_reused_reply_within_one_group_lists_no_passed_enclosures()
    {
        MessageManager.GetInstance().Regist(GameMessageDefine.VisitorGetRandomLittleZooReply, _ => { });
        var first = VisitorGetRandomLittleZooReply.Send(7, true, 2, 1004, true, [1001]);
        // Delivers the first reply and so returns it to the pool, from which the next Send takes
        // it.
        MessageManager.GetInstance().Tick();

        var second = VisitorGetRandomLittleZooReply.Send(7, true, 2, 1005, false, [1002]);

        Assert.Same(first, second);
        // The fifth argument is false here, so neither the old 1001 nor the newly passed 1002 may
        // appear.
        Assert.Empty(second.crossLittleZooIDs);
    }

    [Fact]
    public void The_shared_coin_broadcast_stays_out_of_the_pool()
    {
        var scenes = new List<int>();
        MessageManager.GetInstance().Regist(
            GameMessageDefine.BroadcastLeaveSceneCoin,
            msg => scenes.AddRange(((BroadcastLeaveSceneCoin)msg).sceneCoinDict.Keys));

        // Two rounds show that the dictionary is emptied in between: if scene 1 stayed, the
        // handler would collect 1, 1, 2.
        for (var scene = 1; scene <= 2; scene++)
        {
            BroadcastLeaveSceneCoin.PreSend().AddSceneCoin(scene, 50);
            BroadcastLeaveSceneCoin.Send();
            MessageManager.GetInstance().Tick();
        }

        Assert.Equal([1, 2], scenes);
        Assert.Equal(0, BroadcastLeaveSceneCoin.pool.GetCount());
    }

    /// <summary>A value that is not the type's default and differs from those of the other parameters.</summary>
    private static object Sample(ParameterInfo parameter)
    {
        // Position starts at 0, so one is added to keep the first number from being a default. A
        // float in third place becomes 3.
        var (type, number) = (parameter.ParameterType, parameter.Position + 1);
        object[] samples =
        [
            number, (float)number, new BigInteger(number), $"{number}", true, new Vector3(number),
            new MessageKey(number), new List<int> { number },
        ];
        // The first sample that fits the type wins. Other generic types are created empty, and
        // other classes are made without running a constructor, since only their identity is
        // compared.
        return Array.Find(samples, type.IsInstanceOfType) ?? type switch
        {
            { IsEnum: true } => Enum.ToObject(type, number),
            { IsGenericType: true } => Activator.CreateInstance(type)!,
            _ when type == typeof(UIPage) => RuntimeHelpers.GetUninitializedObject(typeof(UILoading)),
            _ => RuntimeHelpers.GetUninitializedObject(type),
        };
    }
}
