using Platform;

namespace Content;

/// <summary>The picture that stands for the game in a title bar or a task list.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static void Register() => Assets.Register(App.IconPath, () => new Texture("Window icon", Size, Size, Paint));

    private static Bitmap Paint()
    {
        var painter = new Painter();
        painter.Begin(Size, Size, Size / 104f);
        Icons.DrawMonster(painter);
        painter.Finish();
        var bitmap = new Bitmap(Size, Size);
        painter.CopyTo(bitmap, 0, 0);
        return bitmap;
    }
}
