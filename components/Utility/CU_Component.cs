using Platform;

namespace Dravel.Core.CU;

/// <summary>The base of the utility components, with an on/off switch of their own beside the enabled flag.</summary>
public abstract class CU_Component : Component
{
    public bool m_isActive = true;

    public bool IsActive
    {
        get => m_isActive;
        set => m_isActive = value;
    }

    /// <summary>Describes a call for a log line, leaving out the pieces that are not given.</summary>
    public virtual string GetDetails(
        string? gameObjectName,
        string? componentName,
        string? methodName,
        string? methodParams
    ) =>
        IfGiven(gameObjectName, $" [ {gameObjectName} ] .")
        + IfGiven(componentName, $" {componentName} .")
        + IfGiven(methodName, $" {methodName}(")
        + methodParams
        + IfGiven(methodName, ")");

    private static string IfGiven(string? piece, string text) => string.IsNullOrEmpty(piece) ? "" : text;
}
