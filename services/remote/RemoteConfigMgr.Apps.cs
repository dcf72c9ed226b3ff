using System;
using System.Linq;
using Tern;

namespace Ostrel;

// What the application table says about versions and download pages. None of this needs the checker.
public sealed partial class RemoteConfigMgr
{
    /// <summary>Whether the table names a higher version of this application than the installed one.</summary>
    public bool CheckAppHasNewVersion() =>
        TDAppConfigTable.GetConfigHandler(App.Identifier)?.version is { Length: > 0 } offered
        && CompareVersions(offered, App.Version) > 0;

    /// <summary>
    /// A version as one number, with 0 for each dot: 1.2.3 is 1.0203. It does not order versions, for 1.10 comes out
    /// below 1.9.
    /// </summary>
    public float SafetyParseFloat(string value) => Helper.String2Float(
        value.IndexOf('.') is >= 0 and var dot ? $"{value[..dot]}.{value[dot..].Replace('.', '0')}" : value);

    /// <summary>Opens the application's own download page if it has one, and else its page in the store.</summary>
    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? data)
    {
        if (data == null)
            return;
        if (data.download_url is { Length: > 0 } address)
            Links.Open(address);
        else
            SocialMgr.S.OpenMarketDownloadPage(data.identifier);
    }

    /// <summary>Piece by piece. A piece that is missing or no number counts as 0.</summary>
    private static int CompareVersions(string left, string right)
    {
        string[] lefts = left.Split('.');
        string[] rights = right.Split('.');
        return Enumerable.Range(0, Math.Max(lefts.Length, rights.Length))
            .Select(index => Piece(lefts, index).CompareTo(Piece(rights, index)))
            .FirstOrDefault(order => order != 0);

        static int Piece(string[] pieces, int index) => index < pieces.Length ? Helper.String2Int(pieces[index]) : 0;
    }
}
