using System;

namespace Ostrel;

/// <summary>Which parts a message box shows. Two buttons win over one.</summary>
[Flags]
public enum MsgBoxUIStyle
{
    NONE = 0,
    ShowTitle = 1,
    ShowContext = 2,
    ShowOneButton = 4,
    ShowTwoButton = 8,
    S_Title_Ok = ShowTitle | ShowOneButton,
    S_Context_OK = ShowContext | ShowOneButton,
    S_Title_Context_OK = ShowTitle | ShowContext | ShowOneButton,
    S_Title_YesNo = ShowTitle | ShowTwoButton,
    S_Context_YesNo = ShowContext | ShowTwoButton,
    Default = ShowTitle | ShowContext | ShowTwoButton,
}
