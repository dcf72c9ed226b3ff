namespace Tern.Graphics;

/// <summary>Something that is drawn for as long as it is registered with <see cref="Drawing"/>.</summary>
public interface IDrawSource
{
    /// <summary>Called every frame for each camera and for the overlay, to add what that pass should show.</summary>
    void Draw(DrawPass pass);
}
