/*
 * Holds one body's references, of which FindReferences fills three from its own object and leaves
 * the mounts to be assigned, and draws a random look on start if asked to.
 */
using Platform;

namespace Character;

/// <summary>One humanoid model with its look and its mounts.</summary>
public class Character : Component
{
    public SceneObject visual = null!;
    public Transform? head;
    public Transform? backpackParent;
    public Animator? animator;
    public CharacterCustom custom = null!;
    public bool randomCustomAtStart;

    public void FindReferences()
    {
        visual = SceneObject;
        custom = Require<CharacterCustom>();
        animator = Get<Animator>();
    }

    protected override void OnStart()
    {
        if (randomCustomAtStart)
            custom.SetRandomCustom();
    }
}
