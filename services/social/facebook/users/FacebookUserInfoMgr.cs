using System.Collections.Generic;
using System.Linq;

namespace Ostrel;

/// <summary>The people whom the social network has told of, and the ranking of those who have a score.</summary>
public sealed class FacebookUserInfoMgr
{
    private readonly Dictionary<string, FacebookUserInfo> m_UserInfoDic = [];
    private readonly List<FacebookUserInfo> m_AllUserInfoList = [];
    private readonly List<FacebookUserInfo> m_GamerUserInfoList = [];

    /// <summary>The player's own id; empty while nobody is logged in.</summary>
    public string userID => OutsideSdk.Get<IFacebookSdk>().Login?.UserID ?? "";

    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_AllUserInfoList;

    /// <summary>The ranking, best first.</summary>
    public IReadOnlyList<FacebookUserInfo> gamerUserInfoList => m_GamerUserInfoList;

    public static int SortComparor(FacebookUserInfo first, FacebookUserInfo second) =>
        second.gameSocre - first.gameSocre;

    public FacebookUserInfo? GetSelfUserBase() => GetUserBase(userID);

    public FacebookUserInfo? GetUserBase(string id, bool createNew = false) =>
        createNew ? GetOrAdd(id) : m_UserInfoDic.GetValueOrDefault(id);

    /// <summary>Forgets everyone. The ranking keeps its entries until it is next rebuilt.</summary>
    public void ClearAllData()
    {
        m_UserInfoDic.Clear();
        m_AllUserInfoList.Clear();
    }

    public void RebuildGamerUserInfoList()
    {
        m_GamerUserInfoList.Clear();
        m_GamerUserInfoList.AddRange(m_AllUserInfoList.Where(user => user.gameSocre >= 0).Reverse());
        SortGamerUserInfo();
    }

    public void SortGamerUserInfo()
    {
        m_GamerUserInfoList.Sort(SortComparor);
        for (int i = 0; i < m_GamerUserInfoList.Count; i++)
            m_GamerUserInfoList[i].rank = i + 1;
    }

    /// <summary>The next player to beat: the lowest in the ranking whose score is above the given one.</summary>
    public FacebookUserInfo? GetNextUserInfoBeyondScore(int score) =>
        m_GamerUserInfoList.FindLast(user => user.gameSocre > score);

    internal FacebookUserInfo GetOrAdd(string id)
    {
        if (!m_UserInfoDic.TryGetValue(id, out var user))
            m_AllUserInfoList.Add(m_UserInfoDic[id] = user = new FacebookUserInfo { userID = id });
        return user;
    }
}
