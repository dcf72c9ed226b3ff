namespace Ostrel.Plugin;

/// <summary>How a platform asks for a rating. This one has no way to.</summary>
public class RateHandler
{
    public virtual void RequestReview() { }

    public virtual void OpenRatingPage() { }

    public virtual bool IsInSandbox() => false;
}
