namespace Quorvane.Engine;

/// <summary>
/// Process-wide state that belongs to one run of the game. It is made on first use and forgotten when the next
/// <see cref="Runtime"/> starts, which is what lets one process quit the game and launch it again.
/// </summary>
/// <param name="create">Makes the starting value; without it that is the type's default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public ref T Value
    {
        get
        {
            if (run != Runtime.RunNumber)
                Renew();
            return ref value;
        }
    }

    private void Renew()
    {
        value = create is null ? default! : create();
        run = Runtime.RunNumber;
    }
}
