using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Linq;

namespace Morwen;

/// <summary>The shared presets that show/hide transitions refer to by id.</summary>
public class UiShowHideConfig : StaticConfig<UiShowHideConfig>
{
    public List<State> configs = [];

    [return: NotNullIfNotNull(nameof(defaultState))]
    public static State? GetStateById(int id, State? defaultState) =>
        id > 0 ? Instance.configs.Find(preset => preset.id == id) ?? defaultState : defaultState;

    protected override void OnInitialize()
    {
        var lastId = configs.Select(preset => preset.id).Append(0).Max();
        foreach (var preset in configs.Where(preset => preset.id <= 0))
            preset.id = ++lastId;
    }

    /// <summary>A preset; one written without an id gets the next free one.</summary>
    public class State : UiShowHide.Config
    {
        public string name = "";
        public int id;
    }
}
