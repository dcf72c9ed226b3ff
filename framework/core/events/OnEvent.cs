namespace Ostrel;

/// <summary>A listener on an <see cref="EventSystem"/>.</summary>
public delegate void OnEvent(int key, params object[] param);
