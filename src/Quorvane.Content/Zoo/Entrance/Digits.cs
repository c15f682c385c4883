namespace Quorvane.Content.Zoo;

/// <summary>The ten digits in one size and colour, for the boards on which the game counts free places.</summary>
internal sealed class Digits(float height, Color color)
{
    private const float BoardThickness = 0.5f;

    private readonly Mesh[] meshes =
    [
        .. from digit in "0123456789"
           select Lettering.Text($"{digit}", height, color).At(0, 0, BoardThickness).ToMesh(),
    ];

    /// <summary>Adds a dark board that leans back to face the camera.</summary>
    public static SceneObject AddBoard(SceneObject parent, string name, Vector3 center, float width, float height)
    {
        var frame = Plate(Outlines.Rectangle(width + 0.5f, height + 0.5f, bevel: 0.5f), BoardThickness, Palette.Cream);
        var face = Plate(Outlines.Rectangle(width, height, bevel: 0.35f), BoardThickness, Palette.Iron).At(0, 0, 0.1f);
        var board = parent.AddPart(name, center, frame + face);
        board.LocalEuler = new Vector3(-28, ZooCameras.Yaw + 180, 0);
        return board;
    }

    /// <summary>Adds, beside a board, a node on the board's face whose children are the digits in order.</summary>
    /// <param name="across">From the board's middle to the right, as it is read.</param>
    public void AddTo(SceneObject parent, string name, SceneObject board, float across, int shown)
    {
        var place = parent.AddChild(name, board.LocalPosition + board.LocalRotation.Turn(Vector3.Right * -across));
        place.LocalRotation = board.LocalRotation;
        foreach (var (digit, mesh) in meshes.Index())
            place.AddChild($"{digit}").Add(new MeshRenderer { Mesh = mesh }).SceneObject.SetActive(digit == shown);
    }
}
