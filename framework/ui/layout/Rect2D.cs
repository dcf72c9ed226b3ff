namespace Ostrel;

/// <summary>A rectangle given by its centre and its size.</summary>
public class Rect2D
{
    public Rect2D(float x, float y, float width, float height) =>
        (this.x, this.y, this.width, this.height) = (x, y, width, height);

    public float x { get; set => Change(ref field, value); }

    public float y { get; set => Change(ref field, value); }

    public float width { get; set => Change(ref field, value); }

    public float height { get; set => Change(ref field, value); }

    public float xMin { get; private set; }

    public float xMax { get; private set; }

    public float yMin { get; private set; }

    public float yMax { get; private set; }

    /// <summary>Works the bounds out from the centre and the size. Every setter does so too.</summary>
    public void UpdateValue()
    {
        (xMin, xMax) = (x - width / 2, x + width / 2);
        (yMin, yMax) = (y - height / 2, y + height / 2);
    }

    /// <summary>The edges count as inside.</summary>
    public bool IsInRect(float x, float y) => x >= xMin && x <= xMax && y >= yMin && y <= yMax;

    private void Change(ref float setting, float value)
    {
        setting = value;
        UpdateValue();
    }
}
