using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A balloon that any arrow pops, but only once its lane's racer has come to its station.</summary>
public sealed class ArrowBalloon : Component
{
    public ColorType colorType;

    public bool IsOver { get; private set; }

    public void Over()
    {
        if (CommonData.S.PlayerCtrls[colorType].ObsArrowBalloon?.GetArrowBall((int)colorType)?.Remove(this) != true)
            return;
        IsOver = true;
        GamePlayRoot.Pop(Object, colorType);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == CommonData.ArrowItem)
            Over();
    }
}
