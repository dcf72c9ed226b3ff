using System.Linq;
using System.Text.Json;
using Kestrow.Platform;
using Tern;
using Tern.Graphics;

namespace Ostrel.Services.Tests;

/// <summary>Scripts the social network, on which the player is Ann Lee with the id "me1".</summary>
public abstract class FacebookTest : ServiceTest
{
    protected const string NamePath = "/me1?fields=first_name,last_name";
    protected const string RankPath = "/app/scores?fields=score,user.limit(30)";

    protected static FacebookSocialAdapter Adapter => FacebookSocialAdapter.S;

    protected FacebookStandIn Network => StandIns.Facebook;

    /// <summary>An answer with scores. Each user's name is the id in capitals.</summary>
    protected static FBAnswer Scores(params (string Id, int Score)[] scores) => new(JsonSerializer.Serialize(new
    {
        data = scores.Select(row => new { score = row.Score, user = new { id = row.Id, name = row.Id.ToUpper() } }),
    }));

    protected static FBAnswer Picture(int width) => new(Picture: new Texture(width, 4));

    /// <summary>Starts the application and the adapter, and forgets the calls of that.</summary>
    protected void Connect()
    {
        Start();
        Adapter.Init();
        Network.TakeCalls();
    }

    protected void OpenAccount()
    {
        Network.Account = "me1";
        Network.Graph[NamePath] = new("""{"first_name":"Ann","last_name":"Lee"}""");
    }

    protected void LogIn(FBAccess access = FBAccess.Read)
    {
        OpenAccount();
        if (access == FBAccess.Read)
            Adapter.PromptForLogin();
        else
            Adapter.PromptForPublishLogin();
        Host.Step(2);
        Network.TakeCalls();
    }

    protected static void Resume()
    {
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
