/*
 * Builds a dialog from the attributes of `DebugOptions`, so a new option needs no change here.
 * `Initialize` adds the dialog hidden; until then `Show`, `Hide` and F12 have no effect. Getters,
 * setters and actions become delegates bound to the given options object. The number rows share
 * `_edited`, so only one of them takes the typed digits.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Options;

/// <summary>Lists the debug options by category over every scene; F12 opens and closes it.</summary>
public sealed class DebugPanel : SceneSingleton<DebugPanel>
{
    /// <summary>
    /// Two buttons and the gap between them fill the dialog's width.
    /// </summary>
    private const float HalfWidth = (Theme.DialogWidth - Theme.Gap) / 2;

    private readonly ReactiveProperty<NumberOptionView?> _edited = new();
    private Widget? _dialog;

    public DebugPanel() => Layer = Layers.Debug;

    /// <summary>Only the first call builds the list.</summary>
    public void Initialize(DebugOptions options) => _dialog ??= Add(BuildDialog(options).Hidden());

    public void Show() => _dialog?.SetActive(true);

    public void Hide() => _dialog?.SetActive(false);

    protected override void Update()
    {
        if (InputSystem.Current.WasPressed(Key.F12))
        {
            _dialog?.SetActive(!_dialog.IsActive);
        }
    }

    private static string CaptionOf(MemberInfo member) =>
        member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;

    private static Button ActionButton(DebugOptions options, MethodInfo action)
    {
        var button = DebugKit.Button(CaptionOf(action), HalfWidth);
        // The delegate type fits only methods without parameters or result; another signature with
        // a category would throw while the dialog is built.
        button.OnClick(action.CreateDelegate<Action>(options));
        return button;
    }

    private Widget BuildDialog(DebugOptions options)
    {
        var list = Kit.ScrollList(880, Theme.DialogWidth);
        // Only public members are seen, and property accessors drop out as they carry no category
        // of their own. Reflection promises no order, so the metadata token supplies a steady one,
        // which grouping keeps within each category. The categories themselves are sorted by
        // ordinal name.
        var categories = typeof(DebugOptions).GetMembers()
            .Where(member => member.IsDefined(typeof(CategoryAttribute)))
            .OrderBy(member => member.MetadataToken)
            .GroupBy(member => member.GetCustomAttribute<CategoryAttribute>()!.Category)
            .OrderBy(category => category.Key, StringComparer.Ordinal);
        foreach (var category in categories)
        {
            list.Content.Add(DebugKit.Label(category.Key, Theme.MediumBold.Left().In(Theme.SeaGlass), Theme.DialogWidth));
            // Within a category the numbers come first and the actions follow in two columns,
            // whatever order they are declared in.
            list.Content.Add([.. category.OfType<PropertyInfo>().Select(number => NumberRow(options, number))]);
            var actions = category.OfType<MethodInfo>().Select(action => ActionButton(options, action));
            list.Content.Add(new Stack(2, Theme.Gap).With([.. actions]));
        }

        var closeButton = DebugKit.Button("Close");
        closeButton.OnClick(Hide);
        return Kit.Dialog(DebugKit.Label("Debug", Theme.Large, Theme.DialogWidth), list, closeButton);
    }

    /// <summary>
    /// Needs a `Range` with whole-number bounds, a getter and a setter on the property; without
    /// them the building of the dialog fails.
    /// </summary>
    private NumberOptionView NumberRow(DebugOptions options, PropertyInfo number)
    {
        var range = number.GetCustomAttribute<RangeAttribute>()!;
        var option = new NumberOption(
            CaptionOf(number),
            (int)range.Minimum,
            (int)range.Maximum,
            number.GetMethod!.CreateDelegate<Func<int>>(options),
            number.SetMethod!.CreateDelegate<Action<int>>(options));
        return new NumberOptionView(option, _edited);
    }
}
