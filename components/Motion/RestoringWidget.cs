/*
 * Fixes the order of playing and stopping, while subclasses supply the Record, Rewind and Restore
 * steps and tell whether the target is available.
 */
namespace Morwen;

/// <summary>A widget that records its target's state when played, and puts it back when stopped.</summary>
public abstract class RestoringWidget<T> : BroadcastableBase<T>
{
    public virtual bool IsPlaying { get; protected set; }

    public abstract bool IsReferenceAvailable { get; }

    public override void Play(bool reset)
    {
        if (!IsReferenceAvailable)
            return;
        IsPlaying = true;
        Record();
        Enabled = true;
        if (reset)
            Rewind();
    }

    public override void Stop()
    {
        // Without a Play there is no recorded state to put back.
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Enabled = false;
        // By now the widget is stopped, even if its target is gone.
        if (IsReferenceAvailable)
            Restore();
    }

    private protected abstract void Record();

    private protected abstract void Rewind();

    private protected abstract void Restore();
}
