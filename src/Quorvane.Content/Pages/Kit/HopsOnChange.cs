namespace Quorvane.Content.Pages;

/// <summary>Plays the clip of its object's animator whenever a label has been given another text.</summary>
internal sealed class HopsOnChange : Component
{
    private string? seenText;

    public Label? Watched { get; set; }

    protected override void OnDisabled() => seenText = null;

    protected override void OnLateFrame()
    {
        var text = Watched!.Text;
        if (seenText is not null && text != seenText)
        {
            var animator = SceneObject.Require<Animator>();
            animator.Play(animator.DefaultClip!.Name);
        }

        seenText = text;
    }
}
