/*
 * Builds a random look from the current one, slot by slot, through TryDraw. The result is only
 * returned, and the caller has to assign it to CurrentModel to show it.
 */
using Platform;

namespace Character;

/// <summary>Draws random looks.</summary>
public static class ExtensionMethods
{
    /// <summary>A new look with hair or a hat, a beard or a mustache, no glasses, and never a slot's last part.</summary>
    public static CharacterCustom.CharacterCustomModel CustomRandomize(
        this CharacterCustom custom,
        bool randomBody,
        bool randomFace
    )
    {
        // This is a copy of a struct, so the draws leave the shown look untouched.
        var look = custom.CurrentModel;
        if (randomBody)
        {
            TryDraw(custom.headCount, ref look.headId);
            TryDraw(custom.legCount, ref look.legId);
            TryDraw(custom.torsosCount, ref look.torsosId);
        }
        if (!randomFace)
            return look;

        if (Chance.Value > 0.5f)
        {
            // The hat goes to 0 only if hair could be drawn; a missing hair slot leaves both ids
            // alone.
            if (TryDraw(custom.hairCount, ref look.hairId, lowest: 1))
                look.hatId = 0;
        }
        else if (TryDraw(custom.hatCount, ref look.hatId))
        {
            look.hairId = 0;
        }

        if (Chance.Value > 0.5f)
        {
            if (TryDraw(custom.beardCount, ref look.beardId))
                look.mustacheId = 0;
        }
        else if (TryDraw(custom.mustacheCount, ref look.mustacheId))
        {
            look.beardId = 0;
        }

        if (custom.glassesParent != null)
            look.glassesId = 0;
        return look;
    }

    private static bool TryDraw(int partCount, ref int id, int lowest = 0)
    {
        if (partCount < 0)
            return false;
        // Five parts with lowest 1 draw from 1 to 3. One part or none gives 0 when lowest is 0.
        id = partCount - 1 > lowest ? Chance.Range(lowest, partCount - 1) : lowest;
        return true;
    }
}
