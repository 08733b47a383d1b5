namespace LumoReversi.Leftovers.Gomoku;

/// <summary>The undo dialog, whose buttons have no effect.</summary>
public sealed class UndoPresenter : SceneObject;

/// <summary>Stands for taking a move back; it has no operations.</summary>
public sealed class UndoUseCase;
