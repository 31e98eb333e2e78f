/*
 * The trigger zone drives the door: entering it opens a closed door if the profile holds at least
 * one battle result, and leaving it closes an open one. Open and Close share Swing, which keeps
 * IsOpen, the animator, the event and the sound together. Setup refreshes the lock display from
 * the arena's CanOpen and then starts the glow.
 */
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The camp's door, which opens for an approaching player who has fought at least once.</summary>
public class BossCampDoorTrigger : Component
{
    private const string IS_OPEN = "IsOpen";

    public BossCampUnlockIntro introGlow = null!;
    public Animator? doorAnimator;
    public SceneObject locked = null!;
    public SceneObject unlocked = null!;
    public Transform navmeshPoint = null!;
    public Text3D textMesh = null!;
    public TriggerDetector triggerDetector = null!;
    public EventList _OnVolumeEnter = new();
    public EventList _OnVolumeExit = new();
    public EventList _OnOpen = new();
    public EventList _OnClose = new();

    private string textFormat = "";

    public bool IsOpen { get; private set; }
    public Transform NavmeshPoint => navmeshPoint;

    protected override void OnCreate()
    {
        doorAnimator ??= GetInChildren<Animator>();
        // Kept before HandleLock first overwrites the text, so that the placeholder is still there
        // at each refresh.
        textFormat = textMesh.Text;
        triggerDetector.OnTriggerEnterEvent += OnVolumeEnter;
        triggerDetector.OnTriggerExitEvent += OnVolumeExit;
    }

    public void Setup()
    {
        HandleLock();
        introGlow.Setup();
    }

    /// <summary>
    /// Nothing here watches CanOpen, so this has to run again after it changes for the sign and the
    /// lock objects to follow.
    /// </summary>
    public void HandleLock()
    {
        var canOpen = Playground.Environment.BattleSectionBossCamp.CanOpen;
        textMesh.Text = textFormat.Fill(canOpen ? "" : "Locked");
        locked.SetActive(!canOpen);
        unlocked.SetActive(canOpen);
    }

    public void Open() => Swing(true, _OnOpen);

    public void Close() => Swing(false, _OnClose);

    private void Swing(bool open, EventList notice)
    {
        IsOpen = open;
        doorAnimator?.SetBool(IS_OPEN, open);
        notice.Invoke();
        OldAudioPlayer.Play(Factory.Sounds.openBossCampDoor, Transform.Position);
    }

    private void OnVolumeEnter(Collider other)
    {
        _OnVolumeEnter.Invoke();
        // The IsOpen test keeps a further collider that enters an open door from replaying the
        // swing and its sound.
        if (!IsOpen && Profile.BattleResults.Count > 0)
            Open();
    }

    private void OnVolumeExit(Collider other)
    {
        _OnVolumeExit.Invoke();
        if (IsOpen)
            Close();
    }
}
