namespace Morwen;

/// <summary>A screen or popup, created by the <see cref="GameManager"/> from the template named after its class.</summary>
public abstract class GameState : Base
{
    /// <summary>When the manager opened the view, in unscaled seconds.</summary>
    public float OpenedAt { get; internal set; } = float.NegativeInfinity;

    /// <summary>Starts the view's hide transitions and returns how long to wait before destroying it.</summary>
    public virtual float PreClose() => UiShowHide.HideAll(Transform);

    public virtual void Back() => GameManager.Back(this);

    protected override void OnAuthored() => Reset();

    /// <summary>Gives a template its defaults.</summary>
    protected virtual void Reset() => SceneObject.Name = GetType().Name;
}
