/*
 * Walks the live box colliders by index, to find the nearest one on a ray or, once per unskipped
 * frame, to have each look for new contacts.
 */
namespace Quorvane.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}

public static class Physics
{
    /// <summary>The nearest live collider along the ray.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.MaxValue)
    {
        RayHit? nearest = null;
        var colliders = BoxCollider.Live;
        for (var i = 0; i < colliders.Count; i++)
        {
            // The best distance so far replaces maxDistance as the limit. Both are inclusive, so
            // among equal distances the later collider wins.
            if (colliders[i].Entry(ray) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new RayHit(colliders[i], ray.At(distance), distance);
        }

        return nearest;
    }

    internal static void FindCollisions()
    {
        var colliders = BoxCollider.Live;
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].FindCollisions();
    }
}
