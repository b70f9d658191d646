namespace Kestrune.Engine.Canvas;

/// <summary>Sizes its own object or places its children. It runs late in every step; call it to see the result sooner.</summary>
public interface ILayout
{
    void Arrange();
}
