namespace Quorvane.Content.Zoo;

/// <summary>Lifts and lowers water by the game's clock, so that pieces of coast added later keep in step.</summary>
internal sealed class Swell : Component
{
    private const float Period = 4.5f;

    private float restHeight;

    /// <summary>How far it goes to either side.</summary>
    public float Height { get; set; }

    /// <summary>As a share of the period.</summary>
    public float Lag { get; set; }

    protected override void OnWake() => restHeight = SceneObject.LocalPosition.Y;

    protected override void OnFrame()
    {
        var phase = (float)(GameTime.Precise / Period % 1) - Lag;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = restHeight + Height * Motion.Wave(phase) };
    }
}
