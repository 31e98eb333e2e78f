namespace Platform;

public abstract partial class Component
{
    /// <summary>Once for each camera that is about to draw this object, or for the camera that is on it.</summary>
    protected virtual void OnAboutToRender(Camera camera) { }

    /// <summary>Gives the notice to every running component of this one's object.</summary>
    internal void AnnounceRender(Camera camera)
    {
        var components = SceneObject.OwnComponents;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;
            if (!component.HasStarted)
                component.Start();
            Log.Guard((component, camera), static notice => notice.component.OnAboutToRender(notice.camera));
        }
    }
}
