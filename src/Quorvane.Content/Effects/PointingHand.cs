namespace Quorvane.Content.Effects;

/// <summary>The hand that taps on whatever the player is to press next.</summary>
public static class PointingHand
{
    public const string Name = "Fx_Ui_Hand";

    /// <summary>Its size on a page, in canvas units.</summary>
    private const float PageSize = 120;

    /// <summary>From the fingertip to the middle of the sprite, as shares of its size.</summary>
    private static readonly Vector3 TipToCenter = new(0.3f, -0.42f, 0);

    /// <summary>Makes the node a hand whose fingertip lands on the node's origin.</summary>
    public static void Build(SceneObject node, float size = PageSize)
    {
        node.AddChild("Hand", TipToCenter * size)
            .Add(new SpriteRenderer { Sprite = Icons.Get("hand"), Size = new Vector2(size) });
        node.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("tap", 0.8f, loops: true)
                    .Move("Hand", t => TipToCenter * (size * 0.4f * float.SinPi(t))),
            ],
        });
    }
}
