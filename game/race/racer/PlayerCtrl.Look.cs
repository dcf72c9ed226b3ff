using System.Collections.Generic;
using Tern;
using Tern.Animation;
using Tern.Graphics;

namespace Kestrow.Game;

// The racer's model: its animation, skin and crown.
public sealed partial class PlayerCtrl
{
    // The animator's parameters.
    public static readonly int PlayerActType = Animator.Hash("PlayerActState");
    public static readonly int Win = Animator.Hash("Win");
    public static readonly int Bow = Animator.Hash("Bow");
    public static readonly int IsAttack = Animator.Hash("IsAttack");

    private const float DanceDelay = 0.1f;

    [Wired] public Animator _animator = null!;

    /// <summary>The body's material by skin id.</summary>
    [Wired] public List<Material> _skin = [];

    /// <summary>What states turn when the racer itself must keep facing down the course.</summary>
    [Wired] public Transform model = null!;

    [Wired] public SceneObject crown = null!;

    public void SetAnime(PlayerActState playerActState)
    {
        _animator.SetInt(PlayerActType, (int)playerActState);
        if (playerActState == PlayerActState.Win)
            this.After(DanceDelay, () => _animator.SetInt(Win, PlayerInfoMgr.data.CurWinId + 1));
    }

    public void SetCrown(bool isShow) => crown.Active = isShow;

    public void InitSkin() => Wardrobe.Dress(_animator.Transform, _skin, PlayerInfoMgr.data.CurSkinId);

    private void ChangeSkin(int key, object[] param)
    {
        if (isPlayer)
            InitSkin();
    }
}
