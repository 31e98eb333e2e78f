namespace Character;

public partial class CharacterCustom
{
    /// <summary>A humanoid's look: for each slot, the index of the part shown, or a negative number for none.</summary>
    public record struct CharacterCustomModel
    {
        public int hatId;
        public int hairId;
        public int headId;
        public int glassesId;
        public int beardId;
        public int mustacheId;
        public int torsosId;
        public int legId;
    }
}
