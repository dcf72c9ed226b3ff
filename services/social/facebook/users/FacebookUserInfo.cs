namespace Ostrel;

/// <summary>A user of the social network.</summary>
public sealed class FacebookUserInfo : UserInfoBase;
