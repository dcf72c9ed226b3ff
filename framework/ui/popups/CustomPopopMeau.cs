namespace Ostrel;

/// <summary>A popup menu that shows all the buttons which its template gave it.</summary>
public class CustomPopopMeau : AbstractPopupMenu
{
    protected override float Gap => 4;

    protected override void OnStart()
    {
        m_ButtonCount = ChildCount;
        base.OnStart();
    }
}
