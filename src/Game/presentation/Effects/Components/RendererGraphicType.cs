namespace Halvane.Core.CU;

/// <summary>The kind of colour holder a fader works on.</summary>
public enum RendererGraphicType
{
    AutoDetect = 0,
    UI_TextImage = 1,
    SpriteRenderer = 2,
    UI_Outline = 3,
    Renderer = 4,
}
