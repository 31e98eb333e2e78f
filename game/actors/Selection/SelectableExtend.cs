using Platform;

namespace Halcen;

/// <summary>Lets an object stand for another's selectable, as a monster stands for its trainer.</summary>
public class SelectableExtend : Component
{
    public Selectable? selectableRef;

    public Selectable? SelectableRef
    {
        get => selectableRef.IsAlive() ? selectableRef : selectableRef = GetInParents<Selectable>();
        set => selectableRef = value;
    }

    protected override void OnCreate() => selectableRef = SelectableRef;
}
