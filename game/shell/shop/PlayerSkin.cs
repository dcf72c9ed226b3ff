using System.Collections.Generic;
using Tern;
using Tern.Animation;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>The runner on which the shop previews skins and dances.</summary>
public sealed class PlayerSkin : Component
{
    private const float StepSeconds = 0.1f;

    static PlayerSkin() => StaticState.OnReset(() => I = null!);

    /// <summary>The preview that started last.</summary>
    public static PlayerSkin I { get; private set; } = null!;

    [Wired] public Animator _animator = null!;

    // The animator's parameters, which the racers' models share.
    public static readonly int PlayerActType = Animator.Hash("PlayerActState");
    public static readonly int Win = Animator.Hash("Win");

    /// <summary>The body's material by skin id.</summary>
    [Wired] public List<Material> _skin = [];

    public void SetSkin(int skinId) => Wardrobe.Dress(_animator.Transform, _skin, skinId);

    /// <summary>Goes through the idle pose, so that a dance starts from its beginning.</summary>
    public void SetWinAnime(int winId)
    {
        SetIdleAnime();
        this.After(StepSeconds, () =>
        {
            _animator.SetInt(PlayerActType, (int)PlayerActState.Win);
            this.After(StepSeconds, () => _animator.SetInt(Win, winId + 1));
        });
    }

    public void SetIdleAnime() => _animator.SetInt(PlayerActType, (int)PlayerActState.Idle);

    protected override void OnStart()
    {
        I = this;
        SetSkin(PlayerInfoMgr.data.CurSkinId);
    }
}
