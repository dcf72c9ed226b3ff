using System;

namespace Ostrel;

/// <summary>A platform's social services: boards, sharing, store pages and notifications.</summary>
public interface ISocialAdapter : ISDKAdapter
{
    void ShowLeaderboardUI();

    void ReportScore(string leaderboard, long score);

    void ShowAchievmentsUI();

    void ReportAchievementsUI(string achievementID, double progress);

    void ShareTextWithURL(string title, string msg, string url);

    /// <summary>Shares with the Android application of one package id.</summary>
    void ShareTextWithURLByPackage(string title, string msg, string url, string package);

    void OpenMarketRatePage();

    /// <summary>Opens the store's page of the application with a package id.</summary>
    void OpenMarketDownloadPage(string identifyer);

    void ShareImage(string title, string path);

    void RecommandApp(string AppId);

    string GetMarketDetailPageURL();

    bool supportShare2Social { get; }

    void NotificationMessage(string title, string message, DateTime newDate);

    void CleanNotification();
}
