namespace Platform;

/// <summary>Hears the pointer go down on its object, or on a graphic below it.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IReleaseListener
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release on its object.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer enter and leave its object.</summary>
public interface IHoverListener
{
    void OnHoverStart(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}

/// <summary>Hears the pointer move while held, after a press on its object.</summary>
public interface IDragListener
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel turn over its object.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}
