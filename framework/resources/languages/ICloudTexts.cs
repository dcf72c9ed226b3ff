using System;

namespace Ostrel;

/// <summary>The service that holds newer copies of the language tables.</summary>
public interface ICloudTexts
{
    /// <summary>Answers later, on the main thread, with the file's text or with an error.</summary>
    void GetCloudTextRes(string fileName, Action<string> onSuccess, Action<string> onError);
}
