using Ostrel;

namespace Kestrow.Game;

/// <summary>The steps that run behind the logo.</summary>
public sealed class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}
