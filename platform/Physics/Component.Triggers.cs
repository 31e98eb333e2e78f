namespace Platform;

public abstract partial class Component
{
    /// <summary>A body has entered a trigger. The objects of both colliders are told, each of the other.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The two have parted, or one of them has been switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void NoticeTrigger(Collider other, bool hasEntered)
    {
        if (!IsRunning)
            return;
        if (hasEntered)
            Log.Guard((self: this, other), static notice => notice.self.OnTriggerEnter(notice.other));
        else
            Log.Guard((self: this, other), static notice => notice.self.OnTriggerExit(notice.other));
    }
}
