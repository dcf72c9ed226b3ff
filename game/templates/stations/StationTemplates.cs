/*
 * Pairs the path of each station with the method that builds it, and hands both to
 * BuiltInResources through Add.
 */
using System;
using Kestrow.Game;
using Tern;
using Tern.Assets;

namespace Kestrow.Templates;

/// <summary>Registers the eleven stations.</summary>
public static class StationTemplates
{
    /// <summary>
    /// The enum member's name is part of the path: Station.Hit gives Race/Stations/Hit, so renaming
    /// a member changes its path.
    /// </summary>
    public static string PathOf(Station station) => $"Race/Stations/{station}";

    public static void Register()
    {
        Add(Station.Poke, PokeStation.Build);
        Add(Station.JumpGrid, JumpGridStation.Build);
        Add(Station.Rise, RiseStation.Build);
        Add(Station.Shoot, ShootStation.Build);
        Add(Station.Hit, HitStation.Build);
        Add(Station.Arrow, ArrowStation.Build);
        Add(Station.Golf, GolfStation.Build);
        Add(Station.Pair, PairStation.Build);
        Add(Station.Hurdle, HurdleStation.Build);
        Add(Station.Trampoline, TrampolineStation.Build);
        Add(Station.Hammer, HammerStation.Build);
    }

    /// <summary>
    /// Passes the method on without calling it, so this class builds no station itself.
    /// </summary>
    private static void Add(Station station, Func<SceneObject> build) =>
        BuiltInResources.Register(PathOf(station), build);
}
