namespace Kestrow.Game;

/// <summary>Shows a character's words, on top of all panels.</summary>
public sealed class CharaWordsCommand() : AbstractWordsCommand(UIID.GuideWordsPanel);
