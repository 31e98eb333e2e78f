using System;
using System.Numerics;

namespace Platform;

/// <summary>A transform with a rectangle that hangs on anchors in its parent's rectangle.</summary>
public sealed class UiRect : Transform
{
    [Authored]
    private Rect rect = new(-50f, -50f, 100f, 100f);

    /// <summary>Raised whenever the size changes, by its own settings or with its parent.</summary>
    public event Action? Resized;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The upper right anchor; where it differs from <see cref="AnchorMin"/> the rectangle stretches.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point about which the rectangle turns and scales, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100f);

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = LocalPosition.WithZ(value.Z);
            AnchoredPosition = value.ToVector2();
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition3D = value - AnchorPoint.ToVector3();
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in this transform's own space, where the pivot is the origin.</summary>
    public Rect Rect => rect;

    public Vector2 Size
    {
        get => rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    private Rect ParentRect => Parent is UiRect parent ? parent.rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - AnchorSpan.X };

    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - AnchorSpan.Y };

    /// <summary>Fills in the bottom left, top left, top right and bottom right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = PointToWorld(new Vector3(rect.Min, 0f));
        corners[1] = PointToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0f));
        corners[2] = PointToWorld(new Vector3(rect.Max, 0f));
        corners[3] = PointToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0f));
    }

    private protected override void OnParentChanged() => Arrange();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + SizeDelta;
        var arranged = new Rect(-size * Pivot, size);
        if (arranged == rect)
            return;
        bool isResized = arranged.Size != rect.Size;
        rect = arranged;
        foreach (var child in OwnChildren)
            (child as UiRect)?.Arrange();
        if (isResized)
            Resized?.Invoke();
    }
}
