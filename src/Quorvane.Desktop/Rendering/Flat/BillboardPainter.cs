/*
 * Turns sprite renderers and particle emitters into textured quads in the shared batch.
 * DrawInWorld walks a camera's billboards and spans each along the camera's right and up axes,
 * while DrawOnCanvas takes a placement that the caller has already worked out. Both end in the
 * same last Draw, which drops what is transparent or out of view before it asks for a tile.
 * Nothing is submitted here; the caller does that.
 */
using Quorvane.Desktop.Rendering.World;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Draws sprite renderers and particles: facing the camera in the world, flat on a canvas.</summary>
internal sealed class BillboardPainter(QuadBatch quads, SpriteTiles sprites)
{
    /// <summary>
    /// Scratch space that Sample refills, so its result holds only until the next call.
    /// </summary>
    private readonly List<Particle> particles = [];

    public void DrawInWorld(Sight sight)
    {
        var (right, up) = (sight.Camera.SceneObject.Right, sight.Camera.SceneObject.Up);
        var viewProjection = sight.ViewProjection;
        foreach (var billboard in sight.Billboards)
        {
            var world = billboard.SceneObject.WorldMatrix;
            // Only the lengths of the matrix's axes are used: the object's scale counts, its
            // rotation does not.
            var (across, upward) = (right * world.X.Length(), up * world.Y.Length());
            if (billboard is not ParticleEmitter emitter)
            {
                if (Placement.InWorld(world.Translation, across, upward, viewProjection) is { } placement)
                    Draw((SpriteRenderer)billboard, placement, Color.White);
                continue;
            }

            foreach (var particle in Sample(emitter))
            {
                var position = Vector3.Transform(particle.Position, world);
                if (Placement.InWorld(position, across, upward, viewProjection) is { } placement)
                    Draw(particle, emitter.Style!.Sprite, placement.ToPixels, Color.White);
            }
        }
    }

    /// <param name="billboard">A sprite renderer or a particle emitter.</param>
    public void DrawOnCanvas(Component billboard, in Placement placement, Color tint)
    {
        if (billboard is not ParticleEmitter emitter)
        {
            Draw((SpriteRenderer)billboard, placement, tint);
            return;
        }

        foreach (var particle in Sample(emitter))
        {
            var toPixels = Matrix3x2.CreateTranslation(particle.Position.XY) * placement.ToPixels;
            Draw(particle, emitter.Style!.Sprite, toPixels, tint);
        }
    }

    private List<Particle> Sample(ParticleEmitter emitter)
    {
        particles.Clear();
        emitter.Sample(particles);
        return particles;
    }

    private void Draw(SpriteRenderer renderer, in Placement placement, Color tint)
    {
        if (renderer.Sprite is { } sprite)
            Draw(sprite, renderer.Size, placement.ToPixels, renderer.Color * tint);
    }

    /// <summary>
    /// The particle's size is its width, and the height follows the sprite's proportions: a 2 by 1
    /// sprite at size 4 is drawn 4 by 2. The rotation comes first, so it turns about the particle's
    /// own centre.
    /// </summary>
    private void Draw(in Particle particle, Sprite sprite, in Matrix3x2 toPixels, Color tint) => Draw(
        sprite,
        sprite.Size * (particle.Size / sprite.Size.X),
        Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * toPixels,
        particle.Color * tint);

    private void Draw(Sprite sprite, Vector2 size, in Matrix3x2 toPixels, Color color)
    {
        var area = Rects.Around(Vector2.Zero, size);
        if (color.A <= 0 || !quads.Shows(area, toPixels))
            return;

        var pixels = Vector2.Abs(size) * Placement.LargestScale(toPixels);
        if (sprites.Near(sprite, pixels) is { } tile)
            quads.Add(tile, area, toPixels, color.Premultiplied());
    }
}
