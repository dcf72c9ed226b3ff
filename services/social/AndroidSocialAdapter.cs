/*
 * Sends texts through Android's own chooser, passes pictures and shares aimed at one package to
 * Java helper classes, and opens market pages as links. The Java wrappers are created on first use
 * through the private properties, so code here should go through those and not read the fields.
 * Boards, achievements and notifications keep the empty bodies of the base class.
 */
using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Android's share sheet and market, and the host application's helpers for them.</summary>
public sealed class AndroidSocialAdapter : AbstractSocialAdapter
{
    private const string IntentClass = "android.content.Intent";

    // Each is taken when first needed, and kept.
    private JavaObject? m_ActivityObject;
    private JavaClass? m_ShareClass;
    private JavaClass? m_recommendClass;

    public override bool supportShare2Social => true;

    private JavaObject Activity => m_ActivityObject ??= AndroidPlayer.CurrentActivity;

    private JavaClass ShareClass => m_ShareClass ??= new JavaClass("com.tarn.share.AndroidShare");

    private JavaClass RecommendClass => m_recommendClass ??= new JavaClass("com.tarn.share.MarketHelper");

    public override void ShareTextWithURL(string title, string msg, string url)
    {
        // The class wrapper reaches the static constants and createChooser, while the object below
        // it is the one intent that gets filled in.
        var intents = new JavaClass(IntentClass);
        var intent = new JavaObject(IntentClass);
        intent.Call("setAction", intents.GetStatic<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intents.GetStatic<string>("EXTRA_SUBJECT"), title);
        // Text and link travel in one extra: "Hi" with link "u" arrives as "Hi", a line break,
        // then "u".
        intent.Call("putExtra", intents.GetStatic<string>("EXTRA_TEXT"), $"{msg}\n{url}");
        Activity.Call("startActivity", intents.CallStaticObject("createChooser", intent, title));
    }

    public override void ShareTextWithURLByPackage(string title, string msg, string url, string package) =>
        ShareClass.CallStatic("shareText", Activity, title, $"{msg}\n{url}", package);

    public override void ShareImage(string title, string path) =>
        ShareClass.CallStatic("sharePicture", Activity, title, path);

    public override void RecommandApp(string AppId) => RecommendClass.CallStatic("openMarket", Activity, AppId);

    public override void OpenMarketRatePage() => Links.Open(GetMarketDetailPageURL());

    public override void OpenMarketDownloadPage(string identifyer) => Links.Open(MarketPage(identifyer));

    /// <summary>
    /// The rate page is this same page, so both follow from the application's own identifier.
    /// </summary>
    public override string GetMarketDetailPageURL() => MarketPage(App.Identifier);

    private static string MarketPage(string package) => $"market://details?id={package}";
}
