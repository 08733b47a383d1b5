namespace LumoReversi.Testing.Steps;

/// <summary>The screens between the end of a match and the title.</summary>
public static class ResultSteps
{
    /// <summary>From the game-over dialog through the ad and whatever follows to the result menu, which saves.</summary>
    public static void OpenResultMenu(this Phone phone)
    {
        while (!phone.CanTap("See the board"))
        {
            phone.Tap("OK");
            phone.CloseAdIfUp();
        }
    }

    /// <summary>From the game-over dialog back to the home menu.</summary>
    public static void ReturnHome(this Phone phone)
    {
        phone.OpenResultMenu();
        phone.Tap("OK", "Start");
    }
}
