/*
 * Shows one part per slot and keeps the matching ids in currentModel. Assigning CurrentModel
 * stores the whole look and sends each id through its setter to Show, which limits the id, writes
 * it back and switches the child on. Reading CurrentModel afterwards therefore gives what is
 * shown, not always what was asked for.
 */
using System;
using Morwen;
using Platform;

namespace Character;

/// <summary>A humanoid's look: eight slots, each showing one of its children, or none for a negative id.</summary>
public partial class CharacterCustom : Component
{
    public Transform? hatParent;
    public Transform? hairParent;
    public Transform? headParent;
    public Transform? glassesParent;
    public Transform? torsosParent;
    public Transform? legParent;
    public Transform? beardParent;
    public Transform? mustacheParent;

    private CharacterCustomModel currentModel;

    public int headCount => Count(headParent);
    public int legCount => Count(legParent);
    public int torsosCount => Count(torsosParent);
    public int hairCount => Count(hairParent);
    public int glassesCount => Count(glassesParent);
    public int hatCount => Count(hatParent);
    public int beardCount => Count(beardParent);
    public int mustacheCount => Count(mustacheParent);

    public CharacterCustomModel CurrentModel
    {
        get => currentModel;
        set
        {
            currentModel = value;
            // Reapplies the ids just stored, which Show may lower to fit this body's slots.
            Refresh(static (_, id) => id);
        }
    }

    public void SetHead(int id) => Show(headParent, id, ref currentModel.headId);

    public void SetLeg(int id) => Show(legParent, id, ref currentModel.legId);

    public void SetTorsos(int id) => Show(torsosParent, id, ref currentModel.torsosId);

    public void SetHair(int id) => Show(hairParent, id, ref currentModel.hairId);

    public void SetGlasses(int id) => Show(glassesParent, id, ref currentModel.glassesId);

    public void SetHat(int id) => Show(hatParent, id, ref currentModel.hatId);

    public void SetBeard(int id) => Show(beardParent, id, ref currentModel.beardId);

    public void SetMustache(int id) => Show(mustacheParent, id, ref currentModel.mustacheId);

    public void SetRandomCustom() => CurrentModel = this.CustomRandomize(true, true);

    /// <summary>
    /// On enabling, the part already active in a slot wins over the stored id, which is used only
    /// where the slot is missing.
    /// </summary>
    protected override void OnEnable() => Refresh(static (slot, id) => slot?.GetActiveChild() ?? id);

    private void Refresh(Func<Transform?, int, int> choose)
    {
        SetHead(choose(headParent, currentModel.headId));
        SetLeg(choose(legParent, currentModel.legId));
        SetTorsos(choose(torsosParent, currentModel.torsosId));
        SetHair(choose(hairParent, currentModel.hairId));
        SetGlasses(choose(glassesParent, currentModel.glassesId));
        SetHat(choose(hatParent, currentModel.hatId));
        SetBeard(choose(beardParent, currentModel.beardId));
        SetMustache(choose(mustacheParent, currentModel.mustacheId));
    }

    /// <summary>
    /// Gives -1 for a missing slot and 0 for an empty one; the random draw skips a slot only when
    /// the count is negative.
    /// </summary>
    private static int Count(Transform? slot) => slot?.ChildCount ?? -1;

    private static void Show(Transform? slot, int id, ref int shownId)
    {
        // A missing slot leaves its stored id as it was.
        if (slot == null)
            return;
        // Limits the id to the last child: of 5 children, id 7 shows 4. An empty slot gives -1,
        // which means none.
        shownId = Math.Min(id, slot.ChildCount - 1);
        slot.SetActiveChild(shownId);
    }
}
