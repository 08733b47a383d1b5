/*
 * Lets the player drag a coin into the slot. A press begins the drag, OnDrag moves the coin, and
 * Update notices the release and drops it into one of two panels. If that is the slot, the same
 * Update calls StartMachine and sends the coin home, whether or not a capsule was sold. Outside a
 * drag, Update makes the coin usable only while CanUseMachine is true.
 */
namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>The coin that starts the machine when it is dragged from the "CoinPanel" onto the "CoinSlotPanel".</summary>
public sealed class DraggableCoin2D : Control
{
    private readonly MachineAnimationController _machine;
    private readonly Animator _coinSlotAnim;
    private Widget _coinPanel = null!;
    private Widget _coinSlotPanel = null!;
    private bool _dragging;

    public DraggableCoin2D(MachineAnimationController machineAnimationController, Animator coinSlotAnim)
    {
        (_machine, _coinSlotAnim) = (machineAnimationController, coinSlotAnim);
        Add(Plain.Image());
    }

    public Animator CoinAnim { get; } = new();

    public void BeginDrag()
    {
        _dragging = true;
        CoinAnim.SetBool("idle", true);
        _coinSlotAnim.SetBool("idle", false);
    }

    public void EndDrag() => _dragging = false;

    protected override void Start()
    {
        _coinPanel = FindPanel("CoinPanel");
        _coinSlotPanel = FindPanel("CoinSlotPanel");
    }

    protected override void OnPress(Vector2 point) => BeginDrag();

    protected override void OnDrag(Vector2 point) => CanvasPosition = point;

    protected override void Update()
    {
        // A drag that is still marked although the press is gone means that the coin was let go in
        // this frame.
        if (_dragging && !IsPressed)
        {
            Drop();
        }

        if (Parent == _coinSlotPanel)
        {
            _machine.StartMachine();
            MoveTo(_coinPanel);
        }

        // Without this return the lines below would undo, in each frame of the drag, both idle
        // flags that BeginDrag has set.
        if (_machine.CanUseMachine && _dragging)
        {
            return;
        }

        CoinAnim.SetBool("idle", !_machine.CanUseMachine);
        _coinSlotAnim.SetBool("idle", true);
        Interactable = _machine.CanUseMachine;
    }

    private void Drop()
    {
        EndDrag();
        // The coin's place is converted from the canvas to the slot panel's coordinates for the
        // test; a miss sends it back to the coin panel.
        MoveTo(_coinSlotPanel.Contains(_coinSlotPanel.FromCanvas(CanvasPosition)) ? _coinSlotPanel : _coinPanel);
    }

    private void MoveTo(Widget panel)
    {
        panel.Add(this);
        (Position, Scale) = (Vector2.Zero, 1);
    }

    /// <summary>
    /// First throws when no widget has the name, so both panels must be in the scene by the time
    /// Start runs.
    /// </summary>
    private Widget FindPanel(string name) => Scene!.FindAll<Widget>().First(widget => widget.Name == name);
}
