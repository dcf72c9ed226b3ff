using System.Collections.Generic;

namespace Ostrel;

/// <summary>Whom the current access token belongs to, and what it allows.</summary>
public sealed record FBLogin(string UserID, IReadOnlyList<string> Permissions);
