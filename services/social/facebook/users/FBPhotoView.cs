namespace Ostrel;

/// <summary>Shows a user's profile picture.</summary>
public sealed class FBPhotoView : NetImageView
{
    /// <summary>A negative width or height asks for the social network's usual size.</summary>
    public int m_PhotoWidth = -1;

    public int m_PhotoHeight = -1;

    private UserInfoBase? m_UserBase;

    public UserInfoBase? userBase
    {
        get => m_UserBase;
        set
        {
            m_UserBase = value;
            if (value != null)
                prefixKey = FBPhotoRes.PREFIX_KEY;
            imageUrl = value?.userID is { } userID ? AddressOf(userID) : "";
        }
    }

    private string AddressOf(string userID) => m_PhotoWidth >= 0 && m_PhotoHeight >= 0
        ? FBPhotoRes.CreatePhotoURL(userID, m_PhotoWidth, m_PhotoHeight)
        : userID;
}
