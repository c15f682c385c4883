using System.Globalization;

namespace Quorvane.Content.Zoo;

/// <summary>
/// Closes in from the whole enclosure to its animal each time the orbiting camera is switched on. The camera keeps
/// facing the enclosure's middle; only the picture slides.
/// </summary>
internal sealed class CloseUpLens : Component
{
    private const float WideAngle = 70;
    private const float CloseAngle = 31;
    private const float Seconds = 1.6f;

    private float age;

    protected override void OnEnabled() => age = 0;

    protected override void OnLateFrame()
    {
        age = MathF.Min(age + GameTime.Delta, Seconds);
        var closeness = Ease.OutQuad(age / Seconds);
        var camera = SceneObject.Require<Camera>();
        (camera.FieldOfView, camera.Shift) = (float.Lerp(WideAngle, CloseAngle, closeness), Vector2.Zero);
        if (FindAnimal() is not { } animal)
            return;

        var body = animal.mainSceneObject.Child(CrossRoadNodes.Collider).Require<BoxCollider>();
        var pixel = camera.ToScreen(animal.position + body.Center);
        camera.Shift = (Vector2.One - 2 * pixel / Screen.Size) * closeness;
    }

    private EntityAnimalWander? FindAnimal() =>
        int.TryParse(SceneObject.Require<RotationCamera>().selectCenter?.Name, CultureInfo.InvariantCulture, out var id)
            ? GlobalDataManager.GetInstance().zooGameAnimalData.GetReserveAnimals(id)
            : null;
}
