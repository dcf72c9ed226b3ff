/*
 * Exercises the encrypted player record that DataClassHandler keeps in a file, through the alias
 * Saves and the small Progress record, and the JSON and XML helpers of SerializeHelper. The
 * handler's path and record are static, so a test that wants the file read again calls Restart
 * before Load; without it Load keeps the record in memory. Save writes when the record is dirty or
 * the call is forced. What reached the disk is checked through StoredCoins, which deciphers the
 * file itself and does not look at Saves.data.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Kestrow.Testing;
using Tern;
using Xunit;
using Saves = Ostrel.DataClassHandler<Ostrel.Tests.DataFileTests.Progress>;

namespace Ostrel.Tests;

public sealed class DataFileTests : EngineTest
{
    // printf '{"coins":1250,"player":"Zoë","items":{"a":[{"a":7,"b":3}]}}' | openssl enc -aes-128-cbc -a -A \
    //     -K 43484630444d485942574a4e4247453d -iv 424e4a4d4248505643574e355a58513d
    private const string MadeByOpenSsl =
        "zFetb4UqFMQtAXshH3slIUGyy0j8zVpmdPHfJhsX1BEWXWpXLvY1OLMC4eXeMTa6Eh++SVhmjDg5NZ6dZWAqfQ==";

    /// <summary>
    /// Differs from 0, the default of an int field, so a record that went through InitWithEmptyData
    /// can be told from one that was merely constructed.
    /// </summary>
    private const int StartCoins = 10;

    /// <summary>
    /// Each entry breaks at another stage. The first is noise. The cut to 64 characters is still
    /// whole base64, 48 bytes or three AES blocks, but has lost the last block with the padding;
    /// the cut by 3 leaves 85 characters, which is no base64 length. The enciphered ones hold text
    /// where a number belongs, a null that makes OnDataLoadFinish fail on items, and JSON that
    /// yields no object.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        Disk.Noise(200),
        Encoding.ASCII.GetBytes(MadeByOpenSsl[..64]),
        Encoding.ASCII.GetBytes(MadeByOpenSsl[..^3]),
        Enciphered("""{"coins":"plenty"}"""),
        Enciphered("""{"coins":5,"items":null}"""),
        Enciphered("null"),
    ];

    [Fact]
    public void TheFileIsNamedByAHashThatNeverChanges()
    {
        // The hash is part of the file name, so a different result would leave the stored records
        // of existing players unfound. The number is therefore pinned, not computed.
        Assert.Equal(-1258188529, StableHash.Of("Kestrow.Game.GameData"));

        Saves.SetFileNameKey("x");
        string path = Saves.dataFilePath;
        // A key given after the path has been read must change nothing, or one session would read
        // one file and write another.
        Saves.SetFileNameKey("too late");
        Assert.Equal($"{DataPath}//cache/{StableHash.Of(typeof(Progress).FullName!)}x", path);
        Assert.Equal(path, Saves.dataFilePath);
    }

    [Fact]
    public void AFileEncipheredByOpensslLoads()
    {
        File.WriteAllText(Saves.dataFilePath, MadeByOpenSsl);
        Saves.Load();

        Assert.Equal((1250, "Zoë", 3), (Saves.data.coins, Saves.data.player, Saves.data.items.GetItemCount(7)));
        // Filling the fields from the file is no change by the player, so nothing is due to be
        // written after a plain load.
        Assert.False(Saves.data.GetIsDataDirty());
    }

    [Fact]
    public void ASavedRecordIsOneEncipheredLineAndComesBackAfterARestart()
    {
        Saves.Load();
        Saves.data.items.AddItemCount(7, 3);
        Saves.data.items.AddItemCount(7, 2);
        Saves.Save();
        // The pattern admits base64 characters and closing padding alone; a brace or quote of
        // readable JSON would fail it.
        Assert.Matches("^[A-Za-z0-9+/]+=*$", File.ReadAllText(Saves.dataFilePath));

        // Drops the record held in memory, so the next Load has to take its values from the file.
        Restart();
        Saves.Load();
        Assert.Equal((StartCoins, 5), (Saves.data.coins, Saves.data.items.GetItemCount(7)));
        Assert.DoesNotContain(Lines, line => line.Severity != Severity.Info);

        // The item list marks the whole record as dirty, because OnDataLoadFinish gave it the
        // record's own recorder. The second Load must keep the record in memory: reading the file
        // again would lose the new item and the dirty mark with it.
        Saves.data.items.AddItemCount(7, 1);
        Saves.Load();
        Assert.True(Saves.data.GetIsDataDirty());
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedRecordIsLoggedAndKeptAndThePlayerStartsAfresh(byte[] content)
    {
        File.WriteAllBytes(Saves.dataFilePath, content);
        Saves.Load();
        // The save is not forced, so it writes only because the fresh record counts as changed. It
        // must not overwrite the damaged bytes before they are set aside under the .bad name.
        Saves.Save();
        // Taken without a count, so the test does not depend on how many exceptions the different
        // kinds of damage log.
        TakeExceptions();

        Assert.Equal(StartCoins, StoredCoins());
        Assert.Equal(content, File.ReadAllBytes(Saves.dataFilePath + ".bad"));
        Assert.Contains(Logged(Severity.Warning), line => line.Contains("is damaged"));
    }

    [Fact]
    public void AnEmptyRecordFileIsReadAsANewPlayerWithoutAWord()
    {
        // Zero bytes count as no record at all, not as damage: no .bad copy is made, and nothing
        // above Info is logged.
        File.WriteAllBytes(Saves.dataFilePath, []);
        Saves.Load();
        Saves.Save();

        Assert.Equal(StartCoins, StoredCoins());
        Assert.False(File.Exists(Saves.dataFilePath + ".bad"));
        Assert.DoesNotContain(Lines, line => line.Severity != Severity.Info);
    }

    [Fact]
    public void ANewRecordThatFailsToFinishIsLoggedAndMadeOnceMore()
    {
        // The first record uses up the one failure and is logged; the second attempt finishes.
        // That leaves 0 failures and 1 exception.
        Shaky.Failures = 1;
        DataClassHandler<Shaky>.Load();
        Assert.Equal((0, 1), (Shaky.Failures, TakeExceptions().Count));
        Assert.True(DataClassHandler<Shaky>.data.GetIsDataDirty());

        Restart();
        // With two failures the second attempt fails as well. The first exception is logged and
        // the second reaches the caller, so the log holds one, not two.
        Shaky.Failures = 2;
        Assert.Throws<InvalidOperationException>(DataClassHandler<Shaky>.Load);
        Assert.Single(TakeExceptions());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteLeavesTheOldRecordWholeAndTheChangeDue(bool isDiskFull)
    {
        Saves.Load();
        // Puts a good record with StartCoins on the disk first, so that a half-written or emptied
        // file would show up below.
        Saves.Save();
        if (isDiskFull)
            Disk.FillFor(Saves.dataFilePath);
        else
            Disk.RefuseWritesTo(Saves.dataFilePath);

        // The failure is an exception of the log, which even the quietest level that logs anything keeps.
        Log.Level = LogLevel.Exception;
        Saves.data.SetCoins(500);
        Saves.Save();
        Assert.Equal(StartCoins, StoredCoins());
        Assert.True(SafeFile.IsFileError(Assert.Single(TakeExceptions())));

        Disk.Repair(Saves.dataFilePath);
        // Nothing was changed since the failed save and this one is not forced, so 500 gets to the
        // disk only if the failure left the record dirty.
        Saves.Save();
        Assert.Equal(500, StoredCoins());
    }

    [Fact]
    public void ADataFolderRemovedAfterTheFirstSaveIsMadeAgainByTheNext()
    {
        Saves.Load();
        Saves.Save();
        // The first save has already found or made the folder, so a handler that remembered this
        // and skipped the check would fail on the next write.
        Directory.Delete(Saves.persistentDataPath4Recorder, recursive: true);

        Saves.data.SetCoins(500);
        Saves.Save();
        Assert.Equal(500, StoredCoins());
    }

    [Fact]
    public void WithoutCipherSettingsTheStoredRecordIsLeftAsItIs()
    {
        Saves.Load();
        Saves.data.SetCoins(500);
        Saves.Save();
        byte[] stored = File.ReadAllBytes(Saves.dataFilePath);

        // Builds a second content folder with the shipped configuration except DataConfig.json, so
        // that the cipher settings are the one thing missing.
        string folder = Directory.CreateDirectory(DataPath + "/content/Resources/Config").FullName;
        foreach (string file in Directory.GetFiles($"{Info.ContentPath}/Resources/Config"))
        {
            if (Path.GetFileName(file) != "DataConfig.json")
                File.Copy(file, $"{folder}/{Path.GetFileName(file)}");
        }
        var shipped = Info;
        Info = Info with { ContentPath = DataPath + "/content" };
        Restart();
        Saves.Load();
        Saves.data.SetCoins(7);
        // Forced, to show that even this does not write a record that cannot be enciphered. The
        // load and the save log one error each, and the stored bytes stay as they were.
        Saves.Save(force: true);

        Assert.Equal(stored, File.ReadAllBytes(Saves.dataFilePath));
        Assert.False(File.Exists(Saves.dataFilePath + SafeFile.DamagedSuffix));
        Assert.Equal(
            ["DeserializeJson Without Cipher Settings.", "SerializeJson Without Cipher Settings."],
            Logged(Severity.Error));

        Info = shipped;
        // The settings are looked up afresh after a restart. Reading 500 then proves that the
        // untouched file is still usable, not just equal in bytes.
        Restart();
        Assert.Equal(500, StoredCoins());
    }

    [Fact]
    public void OnlyChangedDataIsWrittenUnlessTheSaveIsForced()
    {
        // Nothing has been loaded yet, so there is no record to write, and force does not create
        // one.
        Saves.Save(force: true);
        Assert.False(File.Exists(Saves.dataFilePath));

        Saves.Load();
        Saves.Save();
        // Assigning the field goes past SetDataDirty, so the plain save skips it and the file
        // keeps 10; the forced one writes 99.
        Saves.data.coins = 99;
        Saves.Save();
        Assert.Equal(StartCoins, StoredCoins());
        Saves.Save(force: true);
        Assert.Equal(99, StoredCoins());
    }

    [Fact]
    public void AutomaticSavingFollowsThePauseTheTimerAndTheQuitUntilItIsTurnedOff()
    {
        var saves = new Saves();
        Saves.Load();
        saves.EnableAutoSave();
        saves.EnableAutoSave();
        // Creates the file that IsSavedBy reads and clears the dirty mark, so the first occasion
        // starts from a clean state.
        Saves.Save();
        Action[] occasions =
        [
            () => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, false),
            () => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, true),
            () => Host.StepBy(179),
            () => Host.StepBy(2),
            () => Host.StepBy(181),
            () => EventSystem.S.Send(EngineEventID.OnApplicationQuit),
        ];

        // The occasions run in order and share one clock. Losing the pause saves nothing, pausing
        // does. 179 is too short for the timer, 2 more make 181 and it fires, and another 181
        // shows that it repeats. Enabling twice must add no warning.
        Assert.Equal([false, true, false, true, true, true], Array.ConvertAll(occasions, IsSavedBy));
        saves.DisableAutoSave();
        Assert.DoesNotContain(true, Array.ConvertAll(occasions, IsSavedBy));
        Assert.Empty(Logged(Severity.Warning));
    }

    [Fact]
    public void TheJsonHelpersReportBadArgumentsAndNeverThrow()
    {
        Assert.False(SerializeHelper.SerializeJson("", new Progress(), encry: false));
        Assert.False(SerializeHelper.SerializeJson(DataPath + "/a", null, encry: false));
        Assert.Null(SerializeHelper.DeserializeJson<Progress>(DataPath + "/absent", encry: false));
        Assert.Null(SerializeHelper.DeserializeJson<Progress>(new MemoryStream("{"u8.ToArray()), encry: false));
        Assert.Null(SerializeHelper.DeserializeJsonRelativePath<Progress>("absent", encry: false));

        // Three reads fail, but just two exceptions and two failure warnings are expected. The
        // list also fixes the order: the refused writes come first.
        Assert.Equal(2, TakeExceptions().Count);
        Assert.Equal(
            [
                "SerializeJson Without Valid Path.", "SerializeJson obj is Null.",
                "DeserializeJson Failed!", "DeserializeJson Failed!",
            ],
            Logged(Severity.Warning));
    }

    [Fact]
    public void AJsonFileIsUtf8WithOrWithoutItsMark()
    {
        string path = DataPath + "/plain.json";
        byte[] json = Encoding.UTF8.GetBytes("""{"coins":7,"player":"Zoë"}""");

        File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. json]);
        Assert.Equal("Zoë", SerializeHelper.DeserializeJson<Progress>(path, encry: false)!.player);
        // The same JSON as UTF-16 with its own mark. The reader must not switch encoding on seeing
        // that mark, so the load fails and is logged.
        File.WriteAllBytes(path, [.. Encoding.Unicode.Preamble, .. Encoding.Convert(Encoding.UTF8, Encoding.Unicode, json)]);
        Assert.Null(SerializeHelper.DeserializeJson<Progress>(path, encry: false));

        Assert.Single(TakeExceptions());
        Assert.Equal(["DeserializeJson Failed!"], Logged(Severity.Warning));
    }

    [Fact]
    public void XmlReadsBackWhatWasWritten()
    {
        // The angle brackets must be escaped and the ë encoded for this text to survive the round
        // trip.
        Assert.True(SerializeHelper.SerializeXML(DataPath + "/a.xml", new List<string> { "<Zoë>" }));
        Assert.Equal(["<Zoë>"], SerializeHelper.DeserializeXML<List<string>>(DataPath + "/a.xml")!);

        // A dictionary is no type for XML, and there is no such file.
        Assert.False(SerializeHelper.SerializeXML(DataPath + "/b.xml", new Dictionary<string, int>()));
        Assert.Null(SerializeHelper.DeserializeXML<List<string>>(DataPath + "/absent.xml"));
        // A type the serializer rejects must not leave an empty file behind.
        Assert.False(File.Exists(DataPath + "/b.xml"));
        Assert.Equal(2, TakeExceptions().Count);
    }

    /// <summary>
    /// Passes the JSON through EncryptUtil, so these cases carry wrong content instead of broken
    /// text.
    /// </summary>
    private static byte[] Enciphered(string json) =>
        Encoding.ASCII.GetBytes(EncryptUtil.AesStr(json, "pqtvhrmbgla", "nrflzoqcyet"));

    /// <summary>
    /// Reads the file independently of the handler. A file that is missing or unreadable gives null
    /// and fails the test here.
    /// </summary>
    private static int StoredCoins() =>
        SerializeHelper.DeserializeJson<Progress>(Saves.dataFilePath, encry: true)!.coins;

    /// <summary>
    /// Raises the coins by one through SetCoins, which makes the record dirty and memory differ
    /// from the disk: with 10 stored, memory holds 11, and the two agree afterwards only if the
    /// occasion saved. A readable file must exist beforehand.
    /// </summary>
    private static bool IsSavedBy(Action occasion)
    {
        Saves.data.SetCoins(Saves.data.coins + 1);
        occasion();
        return StoredCoins() == Saves.data.coins;
    }

    /// <summary>A record whose load fails to finish as often as it is told to.</summary>
    public sealed class Shaky : IDataClass
    {
        /// <summary>
        /// Static because the handler constructs the records itself, and because the count has to
        /// carry over from the failed record to its replacement.
        /// </summary>
        public static int Failures;

        public Shaky() => SetDirtyRecorder(new DataDirtyRecorder());

        public override void OnDataLoadFinish()
        {
            if (Failures <= 0)
                return;
            // Counted down before the throw, so that the next attempt sees one failure fewer.
            Failures--;
            throw new InvalidOperationException("The record is not ready.");
        }
    }

    public sealed class Progress : IDataClass
    {
        public int coins;
        public string player = "";
        public ItemPairHandler items = new();

        public Progress() => SetDirtyRecorder(new DataDirtyRecorder());

        public override void InitWithEmptyData() => coins = StartCoins;

        /// <summary>
        /// Done after loading because the list may have come out of the file, and would then lack
        /// the recorder through which its changes mark this record.
        /// </summary>
        public override void OnDataLoadFinish() => items.SetDirtyRecorder(m_Recorder);

        /// <summary>
        /// The way to change coins so that an unforced save notices; writing the field alone leaves
        /// the record clean.
        /// </summary>
        public void SetCoins(int amount)
        {
            coins = amount;
            SetDataDirty();
        }
    }
}
