using System.Collections.Generic;
using Tern;

namespace Ostrel;

public partial class AdHandler
{
    /// <summary>What the handlers of one platform and format share: a pause after a serious error.</summary>
    private sealed class PlatformAdHandlerState
    {
        private const float PauseSeconds = 35;

        private static readonly Dictionary<string, PlatformAdHandlerState> m_StateMap = [];

        static PlatformAdHandlerState() => StaticState.OnReset(m_StateMap.Clear);

        public bool isEnable { get; private set; } = true;

        public static PlatformAdHandlerState GetAdHandlerState(TDAdConfig config)
        {
            string key = $"{config.adPlatform}-{config.adType}";
            return m_StateMap.GetValueOrDefault(key) ?? (m_StateMap[key] = new PlatformAdHandlerState());
        }

        /// <summary>A further error does not lengthen a pause.</summary>
        public void Pause()
        {
            if (!isEnable)
                return;
            isEnable = false;
            Timer.S.Post2Really(_ => isEnable = true, PauseSeconds);
        }
    }
}
