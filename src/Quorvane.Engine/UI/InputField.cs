namespace Quorvane.Engine.UI;

/// <summary>
/// A line of text that takes the keyboard from a click on it until Enter, Escape or a press elsewhere.
/// </summary>
public sealed class InputField : UIElement, IPressHandler, IKeyListener
{
    private const string Caret = "|";

    private bool isEditing;

    /// <summary>Shows the text, which it keeps inside its rectangle however long it grows.</summary>
    public Label? Label
    {
        get;
        set
        {
            field = value;
            value?.KeepsInside = true;
        }
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
        }
    } = "";

    void IPressHandler.OnClick()
    {
        isEditing = true;
        Keyboard.Capture(this);
        Show();
    }

    void IKeyListener.OnKey(Key key)
    {
        if (key != Key.Backspace)
            EndEdit();
        else if (Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsSurrogatePair(Text[^2], Text[^1]) ? 2 : 1)];
    }

    bool IKeyListener.TakesText => true;

    void IKeyListener.OnCharacter(char character)
    {
        if (!char.IsControl(character))
            Text += character;
    }

    protected override void OnEnabled() => Show();

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            EndEdit();
    }

    protected override void OnDisabled() => EndEdit();

    private void EndEdit()
    {
        if (!isEditing)
            return;

        isEditing = false;
        Keyboard.Release(this);
        Show();
    }

    private void Show() => Label?.Text = isEditing ? Text + Caret : Text;
}
