namespace Kestrova.Engine;

/// <summary>The pointer in one frame of a press, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component whose box catches the pointer. Events also reach it from the widgets under its object.</summary>
public interface IPointerTarget;

/// <summary>Told of a press that begins on it.</summary>
public interface IPointerDownHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Takes over a press once it has moved a little; the button it began on is then not clicked.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    /// <summary>Every frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Told when the wheel turns over it.</summary>
public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Away from the player is positive.</param>
    void OnWheel(float notches);
}
