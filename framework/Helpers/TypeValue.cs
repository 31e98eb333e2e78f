/// <summary>A kind and an amount, both as text, such as a price or a reward.</summary>
public class TypeValue
{
    public string type = "";
    public string value = "";
}
