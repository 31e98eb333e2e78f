using System;
using System.IO;

namespace Platform;

/// <summary>Plays a video file once into a texture, on unscaled time and without sound.</summary>
public sealed class VideoPlayer : Component
{
    private VideoDecoder? decoder;
    private bool playing;
    private float startTime;
    private int framesShown;

    /// <summary>Raised when the length is known and the first picture is in the texture.</summary>
    public event Action? Prepared;

    /// <summary>Raised when the file is damaged or there is no decoder.</summary>
    public event Action? Failed;

    /// <summary>The path of the file.</summary>
    public string Url { get; set; } = "";

    /// <summary>In seconds; zero until the video is prepared.</summary>
    public double Length { get; private set; }

    public RenderTexture Texture { get; } = new("Video", VideoDecoder.Width, VideoDecoder.Height);

    /// <summary>Starts from the beginning at the next frame step.</summary>
    public void Play()
    {
        Stop();
        playing = true;
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        try
        {
            if (decoder == null)
                Prepare();
            else
                Advance(decoder);
        }
        catch (IOException exception)
        {
            Stop();
            Log.Warning($"[Video] Cannot play {Url}: {exception.Message}");
            Failed?.Invoke();
        }
    }

    protected override void OnDisable() => Stop();

    private void Prepare()
    {
        Length = VideoDecoder.ReadLength(Url);
        decoder = new VideoDecoder(Url);
        if (!decoder.ReadFrame(Texture.Pixels))
            throw new IOException("It holds no picture.");
        Texture.MarkChanged();
        framesShown = 1;
        startTime = Clock.UnscaledTime;
        Prepared?.Invoke();
    }

    // Pictures are pulled by the game's clock, so what is shown never depends on how fast the decoder runs.
    private void Advance(VideoDecoder source)
    {
        while (playing && framesShown <= (Clock.UnscaledTime - startTime) * VideoDecoder.FrameRate)
        {
            framesShown++;
            if (source.ReadFrame(Texture.Pixels))
                Texture.MarkChanged();
            else
                Stop();
        }
    }

    private void Stop()
    {
        playing = false;
        decoder?.Dispose();
        decoder = null;
    }
}
