/// <summary>The sprite flash under the name it has outside its library.</summary>
public class ColorFader : Halcen.SpriteColorFlashEffect;
