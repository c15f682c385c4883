namespace Game;

/// <summary>Draws a pen's bought animals as adults and young, so that those who meet look like a family.</summary>
internal static class AnimalStature
{
    /// <summary>In order of arrival, as shares of the model's size. The resident keeps its own.</summary>
    private static readonly float[] Sizes =
        [1, 0.78f, 0.92f, 0.72f, 0.88f, 0.76f, 0.95f, 0.72f, 0.85f, 0.74f, 0.9f, 0.72f];

    /// <summary>Shrinks a new animal. Its widget keeps its size and comes down with the head.</summary>
    /// <param name="widgetLift">How far the widget hangs above its mount.</param>
    public static void Apply(SceneObject animal, SceneObject widgetMount, float widgetLift, int earlierArrivals)
    {
        var size = Sizes[earlierArrivals % Sizes.Length];
        animal.LocalScale = new Vector3(size);
        widgetMount.LocalScale = new Vector3(1 / size);
        widgetMount.LocalPosition -= Vector3.UnitY * widgetLift * (1 / size - 1);
    }
}
