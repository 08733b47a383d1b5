/*
 * Turns a count of correct answers into zero to three stars and shows each place as full or empty.
 * InitializeStars gets the number from StarCalculator and passes it on as flags through SetStars
 * to SetStar.
 */
namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>Shows the stars that a stage's correct answers have earned.</summary>
public sealed class StarsPresenter : Widget
{
    private const int ThreeStarScore = 10;

    private readonly (Image Full, Image Empty)[] _places;

    public StarsPresenter()
    {
        var view = Add(new StarsView());
        _places = [(view.Star1, view.EmptyStar1), (view.Star2, view.EmptyStar2), (view.Star3, view.EmptyStar3)];
    }

    /// <summary>Returns the number of stars shown.</summary>
    public int InitializeStars(int stageCorrectNum)
    {
        // With 10 as the top score, 10 gives three stars, 9 two, 8 only one and 5 none.
        var count = StarCalculator.CalcStar(stageCorrectNum, ThreeStarScore);
        SetStars([count >= 1, count >= 2, count >= 3]);
        return count;
    }

    public void SetStars(bool[] stars)
    {
        foreach (var (index, isOn) in stars.Index())
        {
            SetStar(index, isOn);
        }
    }

    public void SetStar(int index, bool isOn)
    {
        // An index outside the three places is ignored, so extra flags have no effect; a shorter
        // array leaves the remaining places as they were.
        if (index >= 0 && index < _places.Length)
        {
            _places[index].Full.SetActive(isOn);
            _places[index].Empty.SetActive(!isOn);
        }
    }
}
