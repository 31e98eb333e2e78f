using System;
using System.Linq;
using Platform;

namespace Content;

/// <summary>One type of monster: its colours, its body plan and the names of its three evolve steps.</summary>
public sealed class Species
{
    public const int Steps = 3;

    private readonly string[] names;
    private readonly Lazy<MonsterModel>[] models;

    internal Species(
        int type,
        string typeName,
        string main,
        string accent,
        Sprite mote,
        Func<int, BodyPlan> plan,
        params string[] names
    )
    {
        (Type, TypeName, Main, Accent, Mote) = (type, typeName, Color.Hex(main), Color.Hex(accent), mote);
        this.names = names;
        models = [.. names.Select((name, i) => new Lazy<MonsterModel>(() => new MonsterModel(name, plan(i + 1))))];
    }

    public int Type { get; }
    public string TypeName { get; }
    public Color Main { get; }
    public Color Accent { get; }

    /// <summary>The particle that its attacks are made of.</summary>
    public Sprite Mote { get; }

    public string NameAt(int step) => names[step - 1];

    /// <summary>The template's name, from which the game reads a monster's identity.</summary>
    public string TemplateName(int step) => $"{Type}_{step}_{TypeName}_{NameAt(step)}";

    public string Path(int step) => "Monsters/" + TemplateName(step);

    public Sprite Portrait(int step) => Model(step).Portrait;

    public MonsterModel Model(int step) => models[step - 1].Value;
}
