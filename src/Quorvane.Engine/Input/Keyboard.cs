namespace Quorvane.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
}

/// <summary>Something that takes the keyboard for itself.</summary>
public interface IKeyListener
{
    void OnKey(Key key);

    void OnCharacter(char character)
    {
    }

    /// <summary>Whether it wants typed text as well as keys, which the host then asks the system for.</summary>
    bool TakesText => false;
}

public static class Keyboard
{
    private static readonly RunLocal<int> PressedKeys = new();
    private static readonly RunLocal<IKeyListener?> Listener = new();

    /// <summary>Whether the key was pressed in this frame while nobody held the keyboard.</summary>
    public static bool WentDown(Key key) => (PressedKeys.Value & 1 << (int)key) != 0;

    /// <summary>Whether whoever holds the keyboard wants typed text.</summary>
    public static bool IsTakingText => Listener.Value?.TakesText == true;

    /// <summary>Sends all keys to the listener, and to nobody else, until it releases them.</summary>
    public static void Capture(IKeyListener listener) => Listener.Value = listener;

    public static void Release(IKeyListener listener)
    {
        if (Listener.Value == listener)
            Listener.Value = null;
    }

    internal static void BeginFrame() => PressedKeys.Value = 0;

    internal static void Press(Key key)
    {
        if (Listener.Value is { } listener)
            Guard.Run(key, listener.OnKey);
        else
            PressedKeys.Value |= 1 << (int)key;
    }

    internal static void Type(char character)
    {
        if (Listener.Value is { } listener)
            Guard.Run(character, listener.OnCharacter);
    }
}
