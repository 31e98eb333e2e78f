using Platform;

namespace Kel.Model;

/// <summary>The messages that float over a monster's head.</summary>
public sealed class MessageConfig
{
    /// <summary>The least time between two messages.</summary>
    public float showMessageTimerRate = 0.7f;
    public MessageConfigModel monsterNormal = null!;
    public MessageConfigModel? monsterLevelUp;
    public MessageConfigModel? monsterXpUp;
    public MessageConfigModel? monsterDamage;
    public MessageConfigModel? monsterHeal;
}

/// <summary>The style of one kind of message.</summary>
public sealed class MessageConfigModel
{
    public string format = "{0}";
    public Color color = Color.White;
    public float duration = 1;
    public int size = 100;
}
