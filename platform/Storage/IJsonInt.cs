namespace Platform;

/// <summary>A value that JSON holds as one plain integer, whatever its form in memory.</summary>
public interface IJsonInt
{
    int Value { get; set; }
}
