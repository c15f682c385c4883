using System.Runtime.CompilerServices;

namespace Quorvane.Content.Modelling;

/// <summary>
/// An unchanging piece of a model: one primitive from <see cref="Shapes"/>, or several joined with <c>+</c> or
/// <c>[a, b, .. more]</c>. Every operation gives a new shape.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed class Shape
{
    private readonly Primitive[] primitives;

    /// <summary>Makes one primitive. Its shadow is that of its convex hull.</summary>
    public Shape(IEnumerable<Triangle> triangles) =>
        primitives = [new Primitive([.. triangles.Where(HasArea)], CastsShadow: true)];

    private Shape(Primitive[] primitives) => this.primitives = primitives;

    public IEnumerable<Triangle> Triangles => primitives.SelectMany(primitive => primitive.Triangles);

    public Bounds Bounds => Triangles.Aggregate(Bounds.Empty, (b, t) => b.Including(t.A).Including(t.B).Including(t.C));

    internal IEnumerable<Triangle[]> ShadowCasters => primitives.Where(p => p.CastsShadow).Select(p => p.Triangles);

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(ReadOnlySpan<Shape> shapes)
    {
        var joined = new List<Primitive>();
        foreach (var shape in shapes)
            joined.AddRange(shape.primitives);
        return new Shape(joined.ToArray());
    }

    /// <summary>The primitives that it is made of.</summary>
    public IEnumerator<Shape> GetEnumerator() => primitives.Select(p => new Shape(new[] { p })).GetEnumerator();

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moved along the ground by (x, z).</summary>
    public Shape At(Vector2 groundPoint) => At(groundPoint.OnGround());

    public Shape Raised(float height) => At(0, height, 0);

    /// <summary>Turned about the origin, in degrees: a positive pitch tips +z down and +y forward.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    /// <summary>Turned about the origin so that +z points along the direction.</summary>
    public Shape Facing(Vector3 direction) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Looking(direction)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Repeated evenly around the y axis.</summary>
    public Shape Around(int count) => [.. Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count))];

    /// <summary>Repeated in a row that starts where it is.</summary>
    public Shape Row(int count, Vector3 step) => [.. Enumerable.Range(0, count).Select(i => At(step * i))];

    public Shape Painted(Color color) => Painted(_ => color);

    /// <summary>Gives each face the colour chosen for it, say by its centre or its normal.</summary>
    private Shape Painted(Func<Triangle, Color> choose) => Map(face => face with { Color = choose(face) });

    public Shape PaintedWhere(Func<Triangle, bool> test, Color color) =>
        Painted(face => test(face) ? color : face.Color);

    /// <summary>Makes each face a little lighter or darker, as on leaves and rock.</summary>
    public Shape Mottled(float amount = 0.08f) => Painted(face =>
    {
        var shade = Noise.Signed(face.Center) * amount;
        return shade > 0 ? face.Color.Lighter(shade) : face.Color.Darker(-shade);
    });

    /// <summary>Moves every corner. Corners that coincide stay together.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Map(face => new Triangle(move(face.A), move(face.B), move(face.C), face.Color));

    /// <summary>Pushes the corners about by up to the given distance; the seed picks one of many outcomes.</summary>
    public Shape Roughened(float distance, int seed = 0) => Warped(corner => corner + distance * new Vector3(
        Noise.Signed(corner, seed * 3), Noise.Signed(corner, seed * 3 + 1), Noise.Signed(corner, seed * 3 + 2)));

    /// <summary>Keeps only some faces; the way to save those that are never seen.</summary>
    public Shape Where(Func<Triangle, bool> keep) =>
        Each(p => p with { Triangles = [.. p.Triangles.Where(keep)] });

    /// <summary>Visible from behind as well, for leaves, flags and other sheets.</summary>
    public Shape TwoSided() =>
        Each(p => p with { Triangles = [.. p.Triangles, .. p.Triangles.Select(Flipped)] });

    public Shape WithoutShadow() => Each(p => p with { CastsShadow = false });

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(corner => Vector3.Transform(corner, matrix));
        return matrix.GetDeterminant() < 0 ? moved.Map(Flipped) : moved;
    }

    public Mesh ToMesh(MeshKind kind = MeshKind.Solid) => new(Triangles.Where(HasArea), kind);

    private static bool HasArea(Triangle face) =>
        Vector3.Cross(face.B - face.A, face.C - face.A).LengthSquared() > 1e-14f;

    private static Triangle Flipped(Triangle face) => face with { B = face.C, C = face.B };

    private Shape Map(Func<Triangle, Triangle> change) =>
        Each(p => p with { Triangles = Array.ConvertAll(p.Triangles, change.Invoke) });

    private Shape Each(Converter<Primitive, Primitive> change) => new(Array.ConvertAll(primitives, change));

    private readonly record struct Primitive(Triangle[] Triangles, bool CastsShadow);
}
