namespace Quorvane.Engine.UI;

/// <summary>
/// A component that hears presses on the graphics of its object and those below. A press goes to the nearest object
/// that has such components, and no further even if they are all disabled.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The pointer left the object while it was down, or the press turned into a drag.</summary>
    void OnPointerExit()
    {
    }

    void OnPointerUp()
    {
    }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer is still on the object and did not drag.</summary>
    void OnClick()
    {
    }
}

/// <summary>A component that hears drags beginning on the graphics of its object and those below.</summary>
public interface IDragHandler
{
    void OnDragBegin();

    void OnDrag()
    {
    }

    void OnDragEnd();
}
