namespace Quorvane.Tools.Gallery;

/// <summary>
/// A family of gallery sheets. The gallery finds every such class by itself and knows it by its name without
/// "Sheets": <c>AnimalSheets</c> is drawn by <c>--only animal</c>.
/// </summary>
public interface ISheets
{
    void Draw(Studio studio);
}
