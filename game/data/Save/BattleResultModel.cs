/*
 * Records a battle's mode and outcome when constructed and exposes both without setters, so
 * callers cannot alter a finished result.
 */
using Platform;
using Zorhaven;

namespace Kel.Model;

/// <summary>How one battle ended.</summary>
public sealed class BattleResultModel(BattleMode mode, bool won)
{
    [Authored]
    private BattleMode type = mode;

    [Authored]
    private bool won = won;

    public BattleResultModel()
        : this(BattleMode.Campaign, false) { }

    public BattleMode Type => type;
    public bool Won => won;
}
