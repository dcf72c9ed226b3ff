using Tern.Graphics;

namespace Ostrel;

/// <summary>How a login, a Graph request or a dialog ended. A picture belongs to whoever receives it.</summary>
public sealed record FBAnswer(string Json = "", Texture? Picture = null, string? Error = null, bool Cancelled = false)
{
    public bool Failed => !string.IsNullOrEmpty(Error);
}
