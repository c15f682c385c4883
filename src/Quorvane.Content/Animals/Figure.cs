namespace Quorvane.Content.Animals;

/// <summary>The names of an animal's moving parts, as paths below its animator.</summary>
internal static class Parts
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string Trunk = "Body/Head/Trunk";
    public const string Tail = "Body/Tail";
    public const string ForeLeft = "Body/ForeLeft";
    public const string ForeRight = "Body/ForeRight";
    public const string HindLeft = "Body/HindLeft";
    public const string HindRight = "Body/HindRight";
    public const string WingLeft = "Body/WingLeft";
    public const string WingRight = "Body/WingRight";
}

/// <summary>
/// One animal as a jointed toy that stands on y = 0 and faces +z. The torso and the pivots are given in that frame,
/// every other shape around its pivot; of a pair, the one at +x is given.
/// </summary>
internal sealed class Figure(Shape torso, AnimationClip walk, AnimationClip pose)
{
    private readonly List<(string Path, Vector3 Pivot, Shape Shape)> parts = [];

    /// <summary>The body turns about this, so that it can rear with its hind feet planted.</summary>
    private Vector3 hips;

    private float scale = 1;

    public AnimationClip[] Clips => [Gaits.Idle, walk, pose];

    public Shape HeadShape => parts.Where(part => part.Path.StartsWith(Parts.Head, StringComparison.Ordinal))
        .Aggregate((Shape)[], (head, part) => head + part.Shape.At(part.Pivot));

    public Bounds TorsoBounds => torso.Scaled(scale).Bounds;

    public Bounds Bounds => parts.Aggregate(torso, (all, part) => all + part.Shape.At(part.Pivot)).Scaled(scale).Bounds;

    public Figure Head(float y, float z, Shape shape) => With(Parts.Head, new Vector3(0, y, z), shape);

    public Figure Trunk(float y, float z, Shape shape) => With(Parts.Trunk, new Vector3(0, y, z), shape);

    public Figure Tail(float y, float z, Shape shape) => With(Parts.Tail, new Vector3(0, y, z), shape);

    public Figure Wings(Vector3 shoulder, Shape wing) => Pair(Parts.WingLeft, Parts.WingRight, shoulder, wing);

    /// <param name="held">What the right hand holds.</param>
    public Figure Arms(Vector3 shoulder, Shape arm, Shape? held = null) =>
        Pair(Parts.ForeLeft, Parts.ForeRight, shoulder, arm, held);

    /// <summary>Two legs. Unlike other parts a leg is given standing on the origin.</summary>
    /// <param name="sunk">How far below its top it swings.</param>
    public Figure Legs(float x, float z, Shape leg, float sunk = 0)
    {
        hips = new Vector3(0, leg.Bounds.Max.Y - sunk, z);
        return Pair(Parts.HindLeft, Parts.HindRight, hips with { X = x }, leg.Raised(-hips.Y));
    }

    /// <summary>Four of an <see cref="Anatomy.Leg"/>, as far before the origin as behind it.</summary>
    public Figure FourLegs(float x, float z, Shape leg) =>
        Legs(x, -z, leg, Anatomy.Haunch).Arms(new Vector3(x, hips.Y, z), leg.Raised(-hips.Y));

    public Figure Scaled(float factor)
    {
        scale *= factor;
        return this;
    }

    /// <summary>Hangs the parts below the node that will animate them.</summary>
    public void Assemble(SceneObject rig)
    {
        rig.AddPart(Parts.Body, hips * scale, torso.At(-hips)).LocalScale = new Vector3(scale);
        var pivots = new Dictionary<string, Vector3> { [Parts.Body] = hips };
        foreach (var (path, pivot, shape) in parts)
        {
            var slash = path.LastIndexOf('/');
            rig.Child(path[..slash]).AddPart(path[(slash + 1)..], pivot - pivots[path[..slash]], shape);
            pivots[path] = pivot;
        }
    }

    private Figure Pair(string left, string right, Vector3 pivot, Shape shape, Shape? held = null) =>
        With(right, pivot, shape + (held ?? [])).With(left, pivot with { X = -pivot.X }, shape.Scaled(-1, 1, 1));

    private Figure With(string path, Vector3 pivot, Shape shape)
    {
        parts.Add((path, pivot, shape));
        return this;
    }
}
