/// <summary>A reward, named by its kind and a value whose meaning depends on the kind.</summary>
public class RewardModel
{
    public string type = "";
    public string value = "";
    public int life;
}
