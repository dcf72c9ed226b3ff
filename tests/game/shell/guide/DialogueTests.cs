/*
 * Gives TalkCtl its conversations as JSON under the resource name Config/Talk and checks how the
 * lines are linked. A test registers the resource, if it uses one, before it adds the component,
 * and then looks lines up by the index of the level and the id of the line.
 */
using System.Linq;
using Kestrow.Testing;
using Tern;
using Tern.Assets;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class DialogueTests : EngineTest
{
    /// <summary>
    /// Silence has no lines but still takes index 1, so Hill is found at index 2.
    /// </summary>
    private const string Talk = """
        { "Level": [
            { "Name": "Gate", "Talk": [
                { "Id": "a", "Value": "Hello", "Belong": 1, "NextId": ["b", "B", "far", "a", "b"] },
                { "Id": "b", "Value": "Hi", "Belong": 0, "NextBelong": 1, "NextId": [] },
                { "Id": "b", "Value": "Never reached" } ] },
            { "Name": "Silence" },
            { "Name": "Hill", "Talk": [ { "Id": "far", "Value": "Up here", "NextId": ["a"] } ] } ] }
        """;

    [Fact]
    public void LinesAreLinkedInOrderWithinTheirOwnConversation()
    {
        BuiltInResources.Register("Config/Talk", () => new TextAsset(Talk));
        var talk = new SceneObject("Talk").Add<TalkCtl>();

        var first = talk.FindNodeById(0, "a")!;
        Assert.Equal(ConversationBelong.Npc, first.Belong);
        Assert.True(first.HaveNextNode());
        // Of the ids b, B, far, a, b the second differs in case and the third belongs to Hill, so
        // both drop out. The line may follow itself, a repeated id is kept, and b means the first
        // line of that id.
        Assert.Equal(["Hi", "Hello", "Hi"], first.GetNextConversationList()!.Select(line => line.Value));
        // An empty list of ids gives null and not an empty list.
        Assert.Null(talk.FindNodeById(0, "b")!.GetNextConversationList());
        Assert.False(talk.FindNodeById(2, "far")!.HaveNextNode());
    }

    [Fact]
    public void AMissingConversationLineOrListIsPassedOver()
    {
        BuiltInResources.Register("Config/Talk", () => new TextAsset("""
            { "Level": [ null, { "Name": "Gate", "Talk": [ null, { "Id": "a", "NextId": ["b", null] }, { "Id": "b" } ] } ] }
            """));
        var talk = new SceneObject("Talk").Add<TalkCtl>();
        // The null level keeps its index 0, which puts Gate at 1.
        Assert.Equal(["b"], talk.FindNodeById(1, "a")!.GetNextConversationList()!.Select(line => line.Id));
        Assert.Null(talk.FindNodeById(0, "a"));

        Assert.Null(new ConversationNode(ConversationBelong.Player, "c", "Bye", null!).NextId);
    }

    [Fact]
    public void WithoutItsResourceTheGraphIsEmpty()
    {
        Assert.Null(new SceneObject("Talk").Add<TalkCtl>().FindNodeById(0, "a"));
        Assert.Single(Logged(Severity.Error));
    }
}
