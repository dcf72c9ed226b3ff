using System.IO;
using System.Linq;
using Ostrel;
using Tern;
using Tern.Assets;

/// <summary>Reads the conversations, and links each line to those that may follow it.</summary>
public sealed class TalkCtl : Component
{
    private const string TalkPath = "Config/Talk";

    public ConversationManager? talkManager;

    /// <summary>Holds no conversations when the resource is missing or damaged.</summary>
    public TalkLevelEntity talk = new();

    /// <summary>
    /// Links stay within a conversation; an id that names none of its lines is skipped. So is an empty entry that a
    /// damaged resource holds in place of a conversation or a line, with an error.
    /// </summary>
    public void BuildTalkRelative()
    {
        talkManager = new ConversationManager();
        for (int level = 0; level < talk.Level?.Count; level++)
        {
            if (talk.Level[level] is not { } conversation)
            {
                Log.e("Talk Config: conversation {0} is empty", level);
                continue;
            }
            foreach (var line in conversation.Talk ?? [])
            {
                if (line == null)
                    Log.e("Talk Config: conversation {0} has an empty line", level);
                else
                    Link(level, line);
            }
        }
    }

    /// <summary>The first line with an id in the conversation at a position.</summary>
    public ConversationNode? FindNodeById(int level, string id) =>
        talk.Level?.ElementAtOrDefault(level)?.Talk?.Find(line => line?.Id == id);

    protected override void OnCreate()
    {
        if (BuiltInResources.Load<TextAsset>(TalkPath) is not { Bytes: var json })
            Log.e("Not Find Talk Config:{0}", TalkPath);
        else
            talk = SerializeHelper.DeserializeJson<TalkLevelEntity>(new MemoryStream(json), encry: false) ?? talk;
        BuildTalkRelative();
    }

    private void Link(int level, ConversationNode line)
    {
        foreach (string? id in line.NextId ?? [])
        {
            if (id != null && FindNodeById(level, id) is { } next)
                line.AddNextNode(next);
        }
    }
}
