using Ostrel;

namespace Kestrow.Game;

/// <summary>The last start-up step. The game needs no account, so it passes at once.</summary>
public sealed class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + nameof(LoginNode));
        m_IsFinish = true;
    }
}
