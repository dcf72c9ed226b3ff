/*
 * Tests how a language is chosen, how its table is found, parsed and replaced, and how labels
 * follow it. The language comes from the device or from an earlier switch, I18Mgr holds it, and
 * TDLanguageTable turns it into a table that is read from disk or asked of a cloud service. Labels
 * get their text through an AutoTranslation beside them and change when the table does. Much of
 * this state is static, so tests call Restart to stand for a new start of the game, and the order
 * of Restart, Init and reading the table matters.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public sealed class LanguageTests : TableTest
{
    /// <summary>
    /// A culture without a language of its own here, such as sw-KE, and the invariant culture that
    /// the empty name gives both end at English, number 10.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", 14, "fr")]
    [InlineData("fi-FI", 13, "fu")]
    [InlineData("nb-NO", 26, "nn")]
    [InlineData("zh-CN", 40, "zh")]
    [InlineData("zh-TW", 41, "tw")]
    [InlineData("sw-KE", 10, "en")]
    [InlineData("", 10, "en")]
    public void TheLanguageOfTheDeviceIsChosenAtTheStart(string culture, int number, string prefix)
    {
        Info = Info with { Culture = new CultureInfo(culture) };
        Restart();
        // Reading the singleton is what brings the application up. The test never calls I18Mgr's
        // Init itself, so the language it finds was set by that start.
        _ = Application.S;
        Host.Step();

        Assert.Equal((number, prefix), ((int)I18Mgr.S.language, I18Mgr.S.langugePrefix));
    }

    [Fact]
    public void ASwitchReloadsTheTextsAndLabelsOnceAndHoldsAtTheNextStart()
    {
        // The French table has to be in place before the switch, which loads it by the name
        // language_fr.
        Download("language_fr", Table("key|value", "MoneyTip|Pas assez"));
        I18Mgr.S.Init();
        var tables = new SceneObject("Actor").Add<Actor>().AddCom<Tables>();
        RunUntil(() => tables.isTableLoadFinish);
        var label = Translated("MoneyTip", TransTxtPostType.None);
        Assert.Equal("Not enough coins!", label.Text);
        int reloads = 0;
        EventSystem.S.Register(EngineEventID.OnLanguageTableSwitchFinish, (_, _) => reloads++);

        // The second call asks for the language that is already being switched to. It must not
        // start another load, so the finish event is counted and has to come once.
        I18Mgr.S.SwitchLanguage(SystemLanguage.French);
        I18Mgr.S.SwitchLanguage(SystemLanguage.French);
        Host.Step(3);
        Assert.Equal(("Pas assez", 1), (label.Text, reloads));

        // The restart drops what is in memory, so language_fr can only come from a choice that the
        // switch stored.
        Restart();
        I18Mgr.S.Init();
        Assert.Equal("language_fr", TDLanguageTable.GetLanguageMetaData().tableName);
    }

    [Fact]
    public void TextsAreReadByPositionAndAMissingKeyStandsForItself()
    {
        // The header names neither key nor value, so the columns can only be taken by position. In
        // the verbatim string \n is a backslash and a letter, which the parser has to turn into a
        // line break.
        TDLanguageTable.Parse(Table("any|name", @"two|Line1\nLine2", "bare", "coins|{0} coins", "broken|{1} coins"));

        string[] keys = ["two", "bare", "null", "abc"];
        // A row without a second cell and the key "null" both give an empty text without a
        // warning. Only the unknown key abc comes back as itself and is logged. Select is lazy, so
        // the lookups run inside this assertion and the log can be checked only after it.
        Assert.Equal(["Line1\nLine2", "", "", "abc"], keys.Select(TDLanguageTable.Get));
        Assert.Equal(["Can't find key abc in TDLanguage"], Logged(Severity.Warning));
        Assert.Equal("5 coins", TDLanguageTable.GetFormat("coins", 5));
        // One argument cannot fill {1}, so string.Format would throw. The unformatted text is
        // given back instead.
        Assert.Equal("{1} coins", TDLanguageTable.GetFormat("broken", 5));
    }

    [Fact]
    public void LookupsWithoutKeyOrArgumentsGiveWhatTheyHaveAndNeverThrow()
    {
        TDLanguageTable.Parse(Table("key|value", "empty|", "plain|Go", "coins|{0} coins"));

        // Null arguments leave the text unformatted, so the placeholder of "coins" stays visible.
        Assert.Equal(["", "Go", "{0} coins"], ((string[])["empty", "plain", "coins"]).Select(key =>
            TDLanguageTable.GetFormat(key, null)));
        Assert.Equal("", TDLanguageTable.GetFormat(null, null));
        Assert.Equal((false, null), (TDLanguageTable.TryGet(null, out string? text), text));
        // All the lookups above, with the null keys among them, log one warning between them.
        Assert.Single(Logged(Severity.Warning));
        I18Mgr.S.SetLang("fr_FR");
        // A null name is refused with an error and leaves the prefix at "fr" from the call before.
        I18Mgr.S.SetLang(null);
        Assert.Equal(("fr", 1), (I18Mgr.S.langugePrefix, Logged(Severity.Error).Count));
    }

    [Fact]
    public void WithoutAnyApplicationSettingsTheLanguageTableIsStillFound()
    {
        // The new content folder gets the project settings and nothing else, so the application
        // settings are missing while the start can still find its project.
        string folder = Directory.CreateDirectory(DataPath + "/content/Resources/Config").FullName;
        File.Copy($"{Info.ContentPath}/Resources/Config/ProjectConfig.json", $"{folder}/ProjectConfig.json");
        Info = Info with { ContentPath = DataPath + "/content" };
        Restart();
        I18Mgr.S.Init();

        // With no settings to name another table, the lookup falls back to the base table's own
        // metadata, the same object and not a copy.
        Assert.Same(TDLanguageTable.metaData, TDLanguageTable.GetLanguageMetaData());
        Assert.Equal("Not Find Default App Config File!", Logged(Severity.Error)[^1]);
    }

    /// <summary>
    /// The two capital types differ on letters beyond ASCII: Capital1st raises the é of "élan
    /// vital", while Capital1stAny leaves "élan" as it is. An empty text must pass through without
    /// its first letter being read.
    /// </summary>
    [Theory]
    [InlineData(TransTxtPostType.ToUpper, "win", "WIN")]
    [InlineData(TransTxtPostType.ToLower, "WIN", "win")]
    [InlineData(TransTxtPostType.Capital1st, "élan vital", "Élan vital")]
    [InlineData(TransTxtPostType.Capital1st, "", "")]
    [InlineData(TransTxtPostType.Capital1stAny, "hello", "Hello")]
    [InlineData(TransTxtPostType.Capital1stAny, "élan", "élan")]
    public void ALabelChangesTheLetterCaseAsItIsTold(TransTxtPostType type, string text, string shown)
    {
        TDLanguageTable.Parse(Table("key|value", "word|" + text));

        Assert.Equal(shown, Translated("word", type).Text);
    }

    [Fact]
    public void TheCloudIsAskedForTheLanguageAndThenOnceForTheBaseTable()
    {
        var cloud = new Cloud();
        // The service is set before Init, yet nothing is asked of it while m_IsCloudLanguage is
        // off. The first request comes from the read after the flag is turned on.
        TDLanguageTable.cloud = cloud;
        I18Mgr.S.Init();
        TDLanguageTable.GetLanguageMetaData();
        Assert.Empty(cloud.Requests);

        AppConfig.S!.m_IsCloudLanguage = true;
        Read(TDLanguageTable.GetLanguageMetaData());
        var label = Translated("MoneyTip", TransTxtPostType.None);
        // Failing the English file leads to a request for the base file. Failing that one too must
        // lead to no third request, or the lookup would go round for as long as the service is
        // down.
        cloud.Requests[0].Fail("404");
        cloud.Requests[1].Fail("404");
        Assert.Equal(["language_en.txt", "language.txt"], cloud.Requests.Select(request => request.File));

        // The label was made before this answer, so its new text shows that an arriving table
        // refreshes labels on screen. A count of 1 shows that the answer replaces the table and is
        // not merged into it.
        cloud.Requests[1].Answer(TableText("key|value", "MoneyTip|Save up"));
        Assert.Equal(("Save up", 1), (label.Text, TDLanguageTable.count));
    }

    /// <summary>
    /// The last case is a web page such as a network's sign-in form. Its indentation puts tabs into
    /// the lines, so finding tabs is not enough to take an answer for a table.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("key\tvalue\n")]
    [InlineData("key\tvalue\nstring\tstring\nkey\tvalue\n")]
    [InlineData("<html>\n\t<body>\n\t\tSign in to this network\n\t</body>\n</html>\n")]
    public void AnEmptyOrMalformedCloudAnswerLeavesTheTexts(string? answer)
    {
        TDLanguageTable.Parse(Table("key|value", "word|kept"));
        TDLanguageTable.OnGetCloudTextSuccess(answer);

        Assert.Equal("kept", TDLanguageTable.Get("word"));
    }

    /// <summary>
    /// Builds a root, a label under it and the translation on the label's own object. Key and type
    /// are set in the initialiser, so they are in place before Add attaches the component.
    /// </summary>
    private static Label Translated(string key, TransTxtPostType type)
    {
        var root = new SceneObject("UIRoot").Add<UIRoot>();
        _ = UIMgr.S;
        var label = SceneObject.Create<UIRect>("Label", root.Transform).Object.Add<Label>();
        label.Object.Add(new AutoTranslation { m_Key = key, m_Type = type });
        return label;
    }

    private sealed class Application : AbstractApplicationMgr<Application>;

    private sealed class Actor : AbstractActor;

    private sealed class Tables : AbstractTableModule
    {
        /// <summary>
        /// The metadata is looked up when the module asks for it and not when the class is made, so
        /// it follows the language that Init has set by then.
        /// </summary>
        protected override void InitPreLoadTableMetaData() =>
            TableConfig.preLoadTableArray = [TDLanguageTable.GetLanguageMetaData()];
    }

    /// <summary>
    /// Keeps each request with both of its callbacks and answers none by itself, so a test decides
    /// when and in what order the answers come.
    /// </summary>
    private sealed class Cloud : ICloudTexts
    {
        public List<(string File, Action<string> Answer, Action<string> Fail)> Requests { get; } = [];

        public void GetCloudTextRes(string fileName, Action<string> onSuccess, Action<string> onError) =>
            Requests.Add((fileName, onSuccess, onError));
    }
}
