/*
 * Gives the handlers of one platform and ad type a common switch. A handler fetches its state in
 * SetAdConfig, calls Pause when a load fails with a serious message, and answers
 * isAdPlatformEnable from isEnable.
 */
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

        private readonly string m_Key;
        private bool m_IsEnable = true;

        private PlatformAdHandlerState(string key) => m_Key = key;

        public bool isEnable => m_IsEnable;

        public static PlatformAdHandlerState GetAdHandlerState(TDAdConfig config)
        {
            string key = $"{config.adPlatform}-{config.adType}";
            // Reusing the stored object is what lets one handler's pause reach the others with the
            // same key.
            return m_StateMap.GetValueOrDefault(key) ?? (m_StateMap[key] = new PlatformAdHandlerState(key));
        }

        public override string ToString() => m_Key;

        /// <summary>A further error does not lengthen a pause.</summary>
        public void Pause()
        {
            // With errors at 0 and 20 seconds, only the first starts a timer, and the pause ends
            // at 35.
            if (!m_IsEnable)
                return;
            m_IsEnable = false;
            Timer.S.Post2Really(_ => m_IsEnable = true, PauseSeconds);
        }
    }
}
