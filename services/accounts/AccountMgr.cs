/*
 * Forwards account calls to one static adapter, which Init creates. The static constructor
 * registers a reset that drops it, after which the calls answer null until Init runs again.
 */
using System;
using Tern;

namespace Ostrel;

/// <summary>The platform's account adapter. Everything answers null before <see cref="Init"/>.</summary>
public sealed class AccountMgr : TSingleton<AccountMgr>, IAccountAdapter
{
    private static IAccountAdapter? m_Adapter;

    static AccountMgr() => StaticState.OnReset(() => m_Adapter = null);

    public void Init() => m_Adapter = new AndroidAccountAdapter();

    public string? GetOpenUdid() => m_Adapter?.GetOpenUdid();

    public byte[]? Encrypt(string json) => m_Adapter?.Encrypt(json);

    public byte[]? Decrypt(byte[] payload) => m_Adapter?.Decrypt(payload);

    /// <summary>
    /// Implemented explicitly, so that this and InitWithConfig can be reached only through the
    /// interface; both throw.
    /// </summary>
    int ISDKAdapter.GetPriorityScore() => throw new NotImplementedException("The manager is not ranked.");

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The manager is started by Init.");
}
