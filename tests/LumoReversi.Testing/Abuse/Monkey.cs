/*
 * Drives a phone with weighted random acts until enough taps were made, and reports any fault with
 * the seed and the latest acts. Run sets up the phone and the save, then Play picks acts and
 * passes each to Act, which performs it, inspects the game and records what is on screen. Choices
 * come from one seeded generator, so adding, removing or reordering a draw changes what every seed
 * does.
 */
using Autofac;
using LumoReversi.Data;
using LumoReversi.Home.Menu;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Online.Connection;
using LumoReversi.Testing.Steps;
using LumoReversi.UI;

namespace LumoReversi.Testing.Abuse;

/// <summary>Taps at random through a new install and inspects the game after every act. A seed replays its run.</summary>
public sealed class Monkey
{
    private const int RememberedActs = 30;
    private const int MostActsToGetHome = 3000;

    // The search for a random opponent has no button, and ends by itself.
    private const double LongestWaitSeconds = (GameConstants.RandomMatchTimeoutTime / 1000.0) + 1;

    private readonly Phone _phone;
    private readonly Random _random;
    private readonly Sightings _sightings;
    private readonly Inspector _inspector;
    private readonly double _concentration;
    private readonly Dictionary<string, int> _timesChosen = [];
    private readonly Queue<string> _lastActs = [];
    /// <summary>
    /// The weights add up to 1000, so 560 means 56 percent of the picks; Pick sums them itself, so
    /// another total works too.
    /// </summary>
    private readonly (int Weight, Action Act)[] _habits;
    private int _taps;

    private Monkey(Phone phone, int seed, Sightings sightings)
    {
        (_phone, _random, _sightings) = (phone, new Random(seed), sightings);
        _inspector = new Inspector(phone);

        // Some meddle with every match; others mostly play on, as far as the end of a dungeon.
        _concentration = seed % 4 < 2 ? 0.8 : 0.98;
        _habits =
        [
            (560, TapControl), (120, TapImpatiently), (80, TapAnywhere), (50, Drag), (30, Hold), (20, UseKeyboard),
            (110, Wait), (12, JumpClock), (12, ChangeFocus), (3, FindWayHome), (3, Restart),
        ];
    }

    /// <summary>Raises a <see cref="PhoneException"/> that tells the last acts when the game shows a fault.</summary>
    public static void Run(int seed, int taps, Sightings sightings)
    {
        // The relay gets a generator of its own, so its draws do not shift the monkey's sequence.
        var network = new Random(seed);
        using var phone = Phone.NewInstall(new()
        {
            Seed = seed,
            Language = seed % 3 == 0 ? Translations.Japanese : Translations.English,
            ReplaceBindings = builder => builder.Register<IRelayConnection>(_ => new FickleRelay(network)),
        });

        // Even seeds start rich. With the concentration this gives four kinds of run: seed 0 is
        // rich and meddling, 1 poor and meddling, 2 rich and steady, 3 poor and steady. It must
        // come before the monkey is made, whose inspector reads the books at once.
        if (seed % 2 == 0)
        {
            phone.GiveHeadStart();
        }

        new Monkey(phone, seed, sightings).Play(seed, taps);
    }

    private void Play(int seed, int taps)
    {
        try
        {
            // Only Touch raises the count, so waits, drags and key presses are free, and a run may
            // end a few taps over when the last act makes several.
            while (_taps < taps)
            {
                Act(_phone.IsBoardInReach() && Chance(_concentration) ? PlayTurn : Pick(_habits));
            }
        }
        catch (Exception error)
        {
            var fault = error is PhoneException ? error.Message : error.ToString();
            throw new PhoneException($"{fault}\nSeed {seed}, tap {_taps}, after: {string.Join(" > ", _lastActs)}");
        }
        finally
        {
            // Counted here so that a failed run adds its taps as well.
            _sightings.Count("taps", _taps);
        }
    }

    private void Act(Action act)
    {
        act();
        _inspector.Inspect();
        _sightings.Look(_phone);
    }

    // Random squares alone would hardly ever finish a match.
    private void PlayTurn()
    {
        _phone.WaitForMatchToGoOn();
        // The wait also ends when something covers the board or an online opponent takes too long,
        // so the board is checked again.
        if (!_phone.IsBoardInReach())
        {
            return;
        }

        var (board, useSkill) = (_phone.Board(), Chance(0.15));
        if (board.CanMove() && !useSkill)
        {
            var (x, z) = AI.Think(board, level: _random.Next(2, 5), _random);
            Touch($"square {x},{z}", _phone.Find<BoardView>().CanvasPointOf(x, z));
        }
        else if ((useSkill ? "Skill" : "Pass") is var button && _phone.CanTap(button))
        {
            Touch(button, _phone.Button(button).Widget.CanvasPosition);
        }

        _phone.Step(3);
    }

    private void TapControl()
    {
        var control = ChooseControl();
        Touch(Phone.LabelOf(control), control.CanvasPosition);
        _phone.Step(3);
    }

    // All are aimed before the first one lands, so the later ones hit whatever has appeared there.
    private void TapImpatiently()
    {
        var (control, taps) = (ChooseControl(), _random.Next(2, 5));
        for (var i = 0; i < taps; i++)
        {
            Touch($"{Phone.LabelOf(control)} (hasty)", control.CanvasPosition);
            // The first tap goes to the chosen control; after it, each has a 30 percent chance of
            // a new target, unless nothing is tappable.
            control = Chance(0.3) && _phone.TappableControls is [_, ..] others ? others[_random.Next(others.Count)] : control;
        }

        _phone.Step(2 * taps, secondsEach: 1 / 120f);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Touch($"{point:F0}", point);
        _phone.Step(3);
    }

    private void Drag()
    {
        var (from, to) = (Chance(0.5) ? ChooseControl().CanvasPosition : AnyPoint(), AnyPoint());
        Note($"drag {from:F0} to {to:F0}");
        _phone.Drag(from, to);
    }

    private void Hold()
    {
        var control = ChooseControl();
        var point = control.CanvasPosition;
        Note($"hold {Phone.LabelOf(control)}");
        // The release uses the point saved before the wait, even if the control has moved or gone
        // by then.
        _phone.App.Input.PressPointer(point);
        Wait();
        _phone.App.Input.ReleasePointer(point);
        _phone.Step(2);
    }

    private void UseKeyboard()
    {
        Note("keys");
        _phone.Type(Chance(0.7) ? $"{_random.Next(1_000_000)}" : " {0}\"<灯>\\%🏮");
        _phone.Press(Chance(0.5) ? Key.Paste : Key.Backspace);
    }

    private void Wait()
    {
        var seconds = Chance(0.05) ? 35 : 3 * _random.NextDouble();
        Note($"wait {seconds:F1} s");
        _phone.Wait(seconds);
    }

    // Back is as likely as forwards, from a minute to over a year.
    private void JumpClock()
    {
        var by = AnyDuration() * (Chance(0.5) ? 1 : -1);
        Note($"clock {by.TotalHours:+0.0;-0.0} h");
        _sightings.Count("clock jumps");
        _phone.JumpClock(by);
    }

    private void ChangeFocus()
    {
        Note("focus");
        _sightings.Count("focus changes");
        // A hundredth of the usual range: from 0.6 seconds to over four days.
        _phone.LeaveFor(AnyDuration() / 100);
    }

    private void Restart()
    {
        Note("restart");
        _sightings.Count("restarts");
        _phone.Restart();
    }

    // Buttons alone are not a way on: they might all lead in a circle.
    private void FindWayHome()
    {
        for (var acts = 0; !_phone.IsShowing<NavigatorDialogPresenter>(); acts++)
        {
            if (acts == MostActsToGetHome)
            {
                throw new PhoneException($"No way home.\nTexts: {string.Join(" | ", _phone.Texts)}");
            }

            // With the board in reach this is a turn in 50 percent of cases, a tap in 40 and a
            // wait in 10; otherwise 80 and 20. These inner acts are inspected one by one.
            Act(_phone.IsBoardInReach() && Chance(0.5) ? PlayTurn : Chance(0.8) ? TapControl : Wait);
        }

        _sightings.Count("ways home found");
    }

    // What was seldom chosen is favoured, which leads into the corners of the game.
    private Control ChooseControl()
    {
        IReadOnlyList<Control> controls = [];
        // The condition stores the list it has counted, so the choice below is made from that same
        // non-empty list.
        _phone.WaitUntil(() => (controls = _phone.TappableControls).Count > 0, LongestWaitSeconds);
        _sightings.Look(_phone);
        var chosen = Pick([.. controls.Select(control => (Appeal(control), control))]);
        _timesChosen[KeyOf(chosen)] = _timesChosen.GetValueOrDefault(KeyOf(chosen)) + 1;
        return chosen;

        // Integer division takes the weight from 110 for a control never chosen to 60 after one
        // choice and 20 after nine. It stays at least 10, so nothing is ruled out.
        int Appeal(Control control) => 10 + (100 / (1 + _timesChosen.GetValueOrDefault(KeyOf(control))));

        // Controls with the same label in the same view share one count.
        static string KeyOf(Control control) => $"{control.Closest<View>()?.Name}/{Phone.LabelOf(control)}";
    }

    private void Touch(string target, Vector2 point)
    {
        _taps++;
        Note(target);
        _phone.App.Input.PressPointer(point);
        _phone.App.Input.ReleasePointer(point);
    }

    private void Note(string act)
    {
        _lastActs.Enqueue(act);
        if (_lastActs.Count > RememberedActs)
        {
            _lastActs.Dequeue();
        }
    }

    private T Pick<T>((int Weight, T Value)[] choices)
    {
        // The roll is lowered by each weight until it falls below zero. With weights 3 and 5, a
        // roll of 4 leaves 1, then -4, and picks the second. At least one weight must be positive.
        var roll = _random.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (roll -= choice.Weight) < 0).Value;
    }

    private bool Chance(double probability) => _random.NextDouble() < probability;

    /// <summary>
    /// The canvas has its origin in the middle, so each coordinate runs from minus half to plus
    /// half its size.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Canvas.Size;

    /// <summary>
    /// The random exponent favours no order of magnitude: a draw of 0 gives 1 minute, 0.5 about 13
    /// hours, and close to 1 about 438 days.
    /// </summary>
    private TimeSpan AnyDuration() => TimeSpan.FromMinutes(Math.Pow(10, 5.8 * _random.NextDouble()));
}
