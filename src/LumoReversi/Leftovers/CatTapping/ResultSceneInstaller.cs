/*
 * Registers the game's data, player, stage and state machine in one chain, so that Autofac can
 * hand InitState the StateMachine and Player its constructor takes.
 */
using Autofac;
using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Leftovers.CatTapping.Levels;
using LumoReversi.Leftovers.CatTapping.States;

namespace LumoReversi.Leftovers.CatTapping;

/// <summary>The composition root of the tapping game's result scene.</summary>
public static class ResultSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder) =>
        builder.Single<GameData>().Single<Stage>().Single<Player>().Single<StateMachine>().Single<InitState>();
}
