/*
 * Runs the sale of a capsule as a chain of timed steps. StartMachine takes the payment and starts
 * BuyCapsule, which drops a capsule and makes it tappable; a tap on it opens the prize window, and
 * a tap on the capsule there reveals the prize. ShowDetails then raises _clickedPrize, which makes
 * Update start ClosePrizeWindow. IsInUse blocks a second purchase and allows the closing, while
 * CanUseMachine tells the coin when it may be dragged.
 */
namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>Sells a capsule and leads through its drop, its opening and the showing of its prize.</summary>
public sealed class MachineAnimationController(
    CoinManager coinManager,
    MachineManager machineManager,
    MachineView view,
    int capsulePrice) : SceneObject
{
    private const float TurnHandleDelay = 1.5f;
    private const float ReleasingCapsuleDelay = 2;
    private const float OpenWindowDelay = 0.5f;
    private const float ShowCapsuleDelay = 0.5f;
    private const float WiggleDelay = 0.5f;
    private const float ShowDetailsDelay = 1;
    private const float ClosePrizeWindowDelay = 2.5f;
    private const float ReadyAgainDelay = 0.5f;

    private static readonly Color ImageHidder = Color.Black;

    /// <summary>
    /// ShowDetails raises it to 1, the value on which Update starts the closing; ClosePrizeWindow
    /// sets it back to 0 for the next capsule.
    /// </summary>
    private int _clickedPrize;

    /// <summary>From paying until the prize window begins to close.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>Whether the machine takes a coin, which it does again only after the prize window has closed.</summary>
    public bool CanUseMachine { get; private set; }

    public void StartMachine()
    {
        // Refuses before anything is paid. A balance equal to the price is enough: with 300 coins
        // and a price of 300 the sale goes on and leaves 0.
        if (coinManager.CoinAmount < capsulePrice || IsInUse || !machineManager.CheckCanDraw())
        {
            return;
        }

        // Payment and reset share one transaction, so that they are stored together.
        Application.Current.Preferences.Transact(() =>
        {
            coinManager.Pay(capsulePrice);
            machineManager.ResetMachine();
        });
        // Not awaited: it turns the handle, and at its first delay control comes back here to set
        // the flags.
        BuyCapsule().Forget();
        (IsInUse, CanUseMachine) = (true, false);
        view.CoinSlotAnim.SetBool("idle", true);
        view.CoinSlotAnim.SetBool("particles", true);
        view.CoinSlotAnim.SetBool("light", true);
    }

    public void OpenPrizeWindow() => OpeningPrizeWindow().Forget();

    public void OpenCapsule() => OpeningCapsule().Forget();

    public void ShowDetails()
    {
        view.WonCapsule.Animator.SetBool("details", true);
        view.WonCapsuleUI.SetBool("detail", true);
        ClickOnPrize();
    }

    public void ClickOnPrize() => _clickedPrize++;

    public async Task ClosePrizeWindow()
    {
        // Cleared before the first delay, so that Update starts the closing only once although
        // _clickedPrize stays at 1 for another 3 seconds (2.5 + 0.5).
        IsInUse = false;
        view.ReleasedCapsule.ResetColor();
        // The details stay in view during this wait, since the flags that hide them change only
        // afterwards.
        await Delay.Seconds(ClosePrizeWindowDelay, Lifetime);

        view.WonCapsuleUI.SetBool("detail", false);
        view.WonCapsuleUI.SetBool("open", false);
        view.WonCapsule.Animator.SetBool("details", false);
        view.WonCapsule.Animator.SetBool("hide", true);
        view.CoinSlotAnim.SetBool("light", false);
        await Delay.Seconds(ReadyAgainDelay, Lifetime);

        CanUseMachine = true;
        // If this were still 1 when the next purchase set IsInUse, Update would begin to close
        // that purchase at once.
        _clickedPrize = 0;
    }

    protected override void Awake()
    {
        view.ReleasedCapsule.OnClick(OpenPrizeWindow);
        view.WonCapsule.OnClick(OpenCapsule);
    }

    protected override void Start()
    {
        (IsInUse, CanUseMachine) = (false, true);
        // Each capsule becomes tappable only at its own step: the released one 1.5 seconds after
        // the payment, the won one 1 second (0.5 + 0.5) after the tap on the released one.
        view.ReleasedCapsule.Interactable = false;
        view.WonCapsule.Interactable = false;
    }

    protected override void Update()
    {
        if (IsInUse && _clickedPrize == 1)
        {
            ClosePrizeWindow().Forget();
        }
    }

    private async Task BuyCapsule()
    {
        view.Handle.SetTrigger("turn");
        await Delay.Seconds(TurnHandleDelay, Lifetime);

        view.ReleasedCapsule.SetActive(true);
        view.ReleasedCapsule.Animator.SetTrigger("drop");
        view.ReleasedCapsule.Interactable = true;
        await Delay.Seconds(ReleasingCapsuleDelay, Lifetime);

        // Comes 3.5 seconds (1.5 + 2) after the payment, even if the player has already tapped the
        // capsule and the prize window is opening.
        view.CoinSlotAnim.SetBool("particles", false);
    }

    private async Task OpeningPrizeWindow()
    {
        view.ReleasedCapsule.Animator.SetTrigger("reset");
        // Turned off ahead of the wait, so that a second tap cannot start this sequence again.
        view.ReleasedCapsule.Interactable = false;
        await Delay.Seconds(OpenWindowDelay, Lifetime);

        view.WonCapsuleUI.SetBool("open", true);
        view.WonCapsule.Animator.SetBool("hide", false);
        // Blacks out the prize until OpeningCapsule sets the tint to white.
        view.CapsuleUIinside.Tint = ImageHidder;
        await Delay.Seconds(ShowCapsuleDelay, Lifetime);

        view.WonCapsule.Animator.SetBool("wiggle", true);
        view.WonCapsule.Interactable = true;
    }

    private async Task OpeningCapsule()
    {
        view.WonCapsule.Interactable = false;
        view.WonCapsule.Animator.SetBool("wiggle", false);
        await Delay.Seconds(WiggleDelay, Lifetime);

        view.CapsuleUIinside.Tint = Color.White;
        await Delay.Seconds(ShowDetailsDelay, Lifetime);

        // Reached 1.5 seconds (0.5 + 1) after the tap; through ClickOnPrize it also sets off the
        // closing, with no further tap needed.
        ShowDetails();
    }
}
