/*
 * Assembles a person under a parent object: a skeleton from the shared rig plan, one slot object
 * per wardrobe list, and one part per entry, all skinned to that skeleton. The slots feed the look
 * component, and the returned Character ties it to the animator and to the head and pack joints.
 * Parts are switched by activating objects, so every choice exists from the start.
 */
using System;
using System.Linq;
using Character;
using Platform;

namespace Content;

/// <summary>Builds an animated humanoid model with its wardrobe.</summary>
public static class Person
{
    /// <summary>The radius of the ground that a grown person covers, shoulders and elbows included.</summary>
    public const float Girth = 0.4f;

    public static Character.Character Add(
        SceneObject parent,
        string name,
        Wardrobe wardrobe,
        float drawDistance = float.PositiveInfinity
    )
    {
        var model = parent.AddChild(name);
        var skeleton = PersonRig.Plan.Build(model);
        Transform Joint(Bone bone) => skeleton.Bones[bone.Index];

        var custom = model.Add(
            new CharacterCustom
            {
                headParent = Slot("Heads", wardrobe.Heads),
                torsosParent = Slot("Torsos", wardrobe.Torsos),
                legParent = Slot("Legs", wardrobe.Legs),
                hairParent = Slot("Hair", wardrobe.Hair),
                hatParent = Slot("Hats", wardrobe.Hats),
                glassesParent = Slot("Glasses", wardrobe.Glasses),
                beardParent = Slot("Beards", wardrobe.Beards),
                mustacheParent = Slot("Mustaches", wardrobe.Mustaches),
            }
        );
        // Must run after the slots are filled. Inactive objects are included because every hat but
        // the first starts switched off. Entries without a model have no renderer and so get no
        // HairTuck. Each one is given the whole Hats slot, since it has to check for any worn hat
        // and not just its own.
        foreach (
            var hat in model
                .Transform.Find("Hats")!
                .SceneObject.GetAllInChildren<SkinnedRenderer>(includeInactive: true)
        )
            hat.SceneObject.Add(new HairTuck { crest = Joint(PersonRig.Crest), hats = hat.Transform.Parent! });

        return model.Add(
            new Character.Character
            {
                visual = model,
                head = Joint(PersonRig.Head),
                backpackParent = Joint(PersonRig.Pack),
                animator = model.Add(new Animator { Graph = PersonClips.Graph }),
                custom = custom,
            }
        );

        // A slot without a choice is kept from the look component, so that a random look cannot take it off.
        Transform? Slot(string slotName, Func<Shape>?[] choices)
        {
            var slot = model.AddChild(slotName);
            foreach (var (index, choice) in choices.Index())
            {
                var part = slot.AddChild($"{slotName} {index}");
                // Shows the first choice until another is picked. A null choice still gets its
                // empty object, which keeps child positions equal to wardrobe indices.
                part.SetActive(index == 0);
                if (choice is not null)
                    part.Add(
                        new SkinnedRenderer
                        {
                            Mesh = Shape.Mesh($"{name} {part.Name}", choice),
                            Skeleton = skeleton,
                            DrawDistance = drawDistance,
                        }
                    );
            }
            return choices.Length > 1 ? slot.Transform : null;
        }
    }
}
