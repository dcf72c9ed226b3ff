/*
 * Tests the account manager at two points: how it packs and unpacks a payload, and how it asks the
 * Android host for the device's id. Init has to come first, since without it a payload is not
 * encrypted at all. The host tests swap the registered Java objects between calls to show which
 * lookup fails.
 */
using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;
using Tern;
using Tern.Android;
using Xunit;

namespace Ostrel.Services.Tests;

public class AccountTests : ServiceTest
{
    [Fact]
    public void APayloadIsCompressedAndThenEncipheredButOnlyDecipheredOnReceipt()
    {
        const string json = """{"coins": 5}""";
        // Before Init the result is null and no exception is thrown.
        Assert.Null(AccountMgr.S.Encrypt(json));
        AccountMgr.S.Init();
        byte[] sent = AccountMgr.S.Encrypt(json)!;

        var received = new MemoryStream(AccountMgr.S.Decrypt(sent)!);
        // Decrypt gives back the compressed bytes, so the reader has to unpack them itself.
        using var reader = new StreamReader(new GZipStream(received, CompressionMode.Decompress));
        Assert.Equal(json, reader.ReadToEnd());

        // One changed bit in the last byte is enough to make Decrypt throw.
        sent[^1] ^= 1;
        Assert.ThrowsAny<CryptographicException>(() => AccountMgr.S.Decrypt(sent));
    }

    [Fact]
    public void TheHostIsLookedUpAtEveryCallAndItsFailuresReachTheCaller()
    {
        AccountMgr.S.Init();
        Assert.Equal(Device.UniqueId, AccountMgr.S.GetOpenUdid());

        // A plain object has no method that returns the id, and as the host is not remembered from
        // the first call, the next one fails.
        AndroidBridge.RegisterObject("com.kestrow.run.HostActivity", new object());
        Assert.Throws<JavaBridgeException>(AccountMgr.S.GetOpenUdid);

        // The activity is looked up first, so without both it is the activity that is missed.
        AndroidBridge.Unregister("com.kestrow.run.HostActivity");
        AndroidPlayer.Attach(null!);
        var missing = Assert.Throws<JavaBridgeException>(AccountMgr.S.GetOpenUdid);
        Assert.Equal("There is no current activity.", missing.Message);
    }
}
