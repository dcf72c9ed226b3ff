using System.Collections.Generic;
using System.Linq;
using FloxUtil;
using Tern;

namespace Kestrow.Game;

/// <summary>One wall of balls in mixed colours for all lanes. Each racer must burst those of its own colour.</summary>
public sealed class ObsPairBalloon : ObsBase
{
    [Wired] public List<PairBall> _allPairBalls = [];

    /// <summary>The balls still to burst.</summary>
    public IReadOnlyList<PairBall> AllPairBalls => _allPairBalls;

    /// <summary>The same by colour.</summary>
    public Dictionary<ColorType, List<PairBall>> dic { get; } = [];

    public void Remove(PairBall ball)
    {
        _allPairBalls.Remove(ball);
        dic[ball.Color].Remove(ball);
    }

    protected override void OnStart()
    {
        int share = _allPairBalls.Count / Lanes.Count;
        Deal(ColorType.Red, RandomUtil.GetRandom(Undealt(), share, isSame: false));
        Deal(ColorType.Yellow, RandomUtil.GetRandom(Undealt(), share, isSame: false));
        Deal(ColorType.Blue, Undealt());
    }

    private IEnumerable<PairBall> Undealt() => _allPairBalls.Except(dic.Values.SelectMany(balls => balls));

    private void Deal(ColorType color, IEnumerable<PairBall> balls)
    {
        dic[color] = [.. balls];
        dic[color].ForEach(ball => ball.Init(color));
    }
}
