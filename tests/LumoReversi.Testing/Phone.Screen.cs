namespace LumoReversi.Testing;

// What a player sees and touches. Everything goes through the real hit test, so a covered button cannot be tapped.
public sealed partial class Phone
{
    private const int MostWheelTurns = 60;

    /// <summary>The texts of all active widgets that no backdrop hides, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Visible().OfType<Text>().Select(text => text.Value).Where(value => value != "")];

    /// <summary>The buttons that a tap would click right now.</summary>
    public IReadOnlyList<Button> TappableButtons => [.. Visible().OfType<Button>().Where(IsTappable)];

    /// <summary>Like <see cref="TappableButtons"/>, with the toggles, sliders, fields and the board.</summary>
    public IReadOnlyList<Control> TappableControls => [.. Visible().OfType<Control>().Where(IsTappable)];

    /// <summary>What a player would call it: its first text, or else its name.</summary>
    public static string LabelOf(Control control) => LabelsOf(control).First();

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The button with this text or name; its English text finds it in either language.</summary>
    public ButtonOnScreen Button(string label) =>
        FindButton(label) is { } button ? new(button, IsTappable(button)) : throw Failure($"No button \"{label}\".");

    public bool CanTap(string label) => FindButton(label) is { } button && IsTappable(button);

    /// <summary>Taps each button in turn, scrolling to it when it lies in a list.</summary>
    public void Tap(params string[] labels)
    {
        foreach (var label in labels)
        {
            Tap(FindButton(label) ?? ScrollToButton(label) ?? throw Failure($"No button \"{label}\"."));
        }
    }

    public void Tap(Control control)
    {
        ScrollTo(control);
        if (!IsTappable(control))
        {
            throw Failure($"\"{LabelsOf(control).FirstOrDefault()}\" is hidden, covered or disabled.");
        }

        TapAt(control.CanvasPosition);
    }

    /// <summary>
    /// Taps a button that looks disabled, as a player who took it for a live one would, and fails when it makes a sound
    /// or changes what is on the screen.
    /// </summary>
    public void TapDisabled(string label) => TapDisabled(Button(label).Widget);

    /// <inheritdoc cref="TapDisabled(string)"/>
    public void TapDisabled(Button button)
    {
        var label = LabelsOf(button).FirstOrDefault();
        ScrollTo(button);
        if (!button.IsGreyed)
        {
            throw Failure($"\"{label}\" does not look disabled.");
        }

        var (sounds, texts) = (Speaker.Played.Count, Texts);
        TapAt(button.CanvasPosition);
        if (Speaker.Played.Count != sounds || !Texts.SequenceEqual(texts))
        {
            throw Failure($"The disabled \"{label}\" answered a tap.");
        }
    }

    /// <summary>Touches a canvas point, whatever lies there, and lets the screen answer.</summary>
    public void TapAt(Vector2 point)
    {
        App.Input.PressPointer(point);
        App.Input.ReleasePointer(point);
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 8;
        App.Input.PressPointer(from);
        Step();
        for (var i = 1; i <= Moves; i++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, i / (float)Moves));
            Step();
        }

        App.Input.ReleasePointer(to);
        Step();
    }

    /// <summary>A screen that judges the text, as Join does, sees it on the frame after the field takes it.</summary>
    public void Type(string text)
    {
        App.Input.Type(text);
        Step(2);
    }

    public void Press(Key key)
    {
        App.Input.PressKey(key);
        Step(2);
    }

    /// <summary>Turns the wheel until the widget's centre is inside its list.</summary>
    public void ScrollTo(Widget widget)
    {
        var list = widget.Closest<ScrollView>();
        for (var i = 0; i < MostWheelTurns && list?.FromCanvas(widget.CanvasPosition) is { } local && !list.Contains(local); i++)
        {
            TurnWheel(list, MathF.Sign(local.Y));
        }
    }

    private static IEnumerable<string> LabelsOf(Control control) => control.SelfAndDescendants()
        .OfType<Text>()
        .Where(text => text.IsActiveInHierarchy)
        .Select(text => text.Value)
        .Append(control.Name);

    private void TurnWheel(ScrollView list, float notches)
    {
        App.Input.MovePointer(list.CanvasPosition);
        App.Input.TurnWheel(notches);
        Step();
    }

    // A recycling list has no cell for a row that is out of sight.
    private Button? ScrollToButton(string label)
    {
        if (Visible().OfType<RecyclingList>().LastOrDefault() is not { } list)
        {
            return null;
        }

        TurnWheel(list, MostWheelTurns);
        for (var i = 0; i < MostWheelTurns && FindButton(label) is null; i++)
        {
            TurnWheel(list, -1);
        }

        return FindButton(label);
    }

    private Button? FindButton(string label)
    {
        App.MakeCurrent();
        var spellings = Translations.CurrentLanguage == Translations.English
            ? [label]
            : TranslationsOf(label).Append(label).ToHashSet();
        var matches = Visible().OfType<Button>().Where(button => LabelsOf(button).Any(spellings.Contains)).ToList();
        return matches.Find(IsTappable) ?? matches.LastOrDefault();
    }

    private static IEnumerable<string> TranslationsOf(string english) =>
        Translations.Sources.SelectMany(source =>
            source.Terms.Where(term => source.Find(term, Translations.English) == english).Select(Translations.Get));

    private bool IsTappable(Control control) =>
        control is { IsActiveInHierarchy: true, Interactable: true }
        && HitTest.Find(App.Scenes.Roots, control.CanvasPosition)?.Closest<Control>() == control;

    private List<SceneObject> Visible()
    {
        var visible = new List<SceneObject>();
        Collect(App.Scenes.Roots);
        return visible;

        void Collect(IReadOnlyList<SceneObject> nodes)
        {
            foreach (var node in nodes.Where(node => node.IsActive))
            {
                if (node is Image { IsBackdrop: true })
                {
                    visible.Clear();
                }

                visible.Add(node);
                Collect(node.Children);
            }
        }
    }

    private PhoneException Failure(string message)
    {
        Log.ThrowOnUnexpectedErrors();
        var buttons = TappableButtons.Select(button => LabelsOf(button).First());
        return new PhoneException($"{message}\nTappable: {string.Join(" | ", buttons)}\nTexts: {string.Join(" | ", Texts)}");
    }
}
