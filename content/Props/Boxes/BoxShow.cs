using Platform;

namespace Content;

/// <summary>The light and dust that go with a box's comings and goings.</summary>
public sealed class BoxShow : Component
{
    public Animator animator = null!;
    public ParticleEmitter arrival = null!;
    public ParticleEmitter glitter = null!;
    public ParticleEmitter opening = null!;

    /// <summary>Floats over the box while there is something in it.</summary>
    public SceneObject? badge;

    /// <summary>The coins inside a chest, which are not worth drawing under a closed lid.</summary>
    public SceneObject? heap;

    private bool isOpen;

    public void Appear()
    {
        SetOpen(false);
        arrival.Play();
    }

    public void Open()
    {
        SetOpen(true);
        // A chest that was won long ago is told that it is open without having been opened just now.
        if (animator.StateName() != "Open")
        {
            animator.Play("Empty");
            return;
        }
        heap?.SetActive(true);
        opening.Play();
        CameraShake.Jolt(0.45f);
    }

    public void Vanish()
    {
        glitter.Stop();
        arrival.Play();
        if (isOpen)
            animator.Play("HideEmpty");
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        badge?.SetActive(!open);
        heap?.SetActive(false);
        if (open)
            glitter.Stop();
        else
            glitter.Play();
    }
}
