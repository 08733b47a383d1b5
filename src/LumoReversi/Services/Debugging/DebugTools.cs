/*
 * Adds the debug dialogs to the home scene and connects them to that scene's services. `Build`
 * yields one `DebugTools` or an empty array, depending on the loaded setting. On waking, it fills
 * `DebugContext` first and then hands the resolved `DebugOptions` to `DebugPanel`, whose buttons
 * rely on that context.
 */
using Autofac;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Services.Debugging.Options;
using LumoReversi.Services.Debugging.Skills;
using LumoReversi.Services.Debugging.Corner;
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging;

/// <summary>The home scene's share of the debug tools: it holds their dialogs and widgets, and fills the context.</summary>
public sealed class DebugTools : Widget
{
    private readonly DebugSkillPresenter _skillPicker = new DebugSkillPresenter().Hidden();

    /// <summary>
    /// Private, so that `Build` and its check of the setting cannot be bypassed.
    /// </summary>
    private DebugTools()
    {
        Layer = Layers.Dialog;
        Add(new DebugGameModeSelectionPresenter(), _skillPicker, new DebugNoticeDialogPresenter().Hidden());
    }

    /// <summary>Nothing, unless the setting is on.</summary>
    public static SceneObject[] Build() => DebugSettings.Load().IsPanelEnabled ? [new DebugTools()] : [];

    protected override void Awake()
    {
        var context = DebugContext.Instance;
        context._DebugSkillPresenter = _skillPicker;
        // Autofac throws if a service is not registered, so a missing one shows up here and not at
        // the first button press.
        context.Initialize(
            Resolve<ItemMaster>(),
            Resolve<StageMaster>(),
            Resolve<CharacterMaster>(),
            Resolve<DebugContainer>(),
            Resolve<PastEventItemUsage>(),
            Resolve<LvExpMaster>(),
            Resolve<PlayerCharacterStatus>());
        DebugPanel.Instance.Initialize(Resolve<DebugOptions>());
    }

    private T Resolve<T>()
        where T : notnull => Scene!.Services.Resolve<T>();
}
