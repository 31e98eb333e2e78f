using System;
using System.Collections.Generic;
using System.Linq;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A box or chest that spills coin and gem pickups when it is opened.</summary>
public partial class ResourceBox : Component
{
    /// <summary>The advertisement that the box button asks for before it opens the box.</summary>
    public enum AdType
    {
        None,
        Interstitial,
        Rewarded,
    }

    public AdType boxAdType = AdType.Interstitial;
    public float existenceProbability = 0.5f;
    public float openDelay = 0.5f;
    public BoxCollider? resourceBoxCollider;

    public bool useTimerToReset = true;
    public UiTimer? uiTimer;
    public int interval = 10;

    public EventList onInitialize = new();
    public EventList onSetup = new();
    public EventList onOpen = new();
    public EventList onClose = new();
    public EventList onShow = new();
    public EventList onHide = new();

    private bool isOpened;
    private bool isClaimedMore;
    private List<Piece>? paidPieces;
    private float coinCountFactor = 1f;
    private Animator? anim;

    public event Action? OnInitialize;
    public event Action? OnSetup;
    public event Action? OnOpen;
    public event Action? OnClose;
    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>The place under which the pickups' earnings are recorded.</summary>
    public string Origin { get; set; } = "";
    public bool CanOpen { get; set; } = true;

    public AdType BoxAdType
    {
        get => boxAdType;
        set => boxAdType = value;
    }

    public void Initialize()
    {
        selectable ??= GetInChildren<Selectable>(true);
        triggerDetector ??= GetInChildren<TriggerDetector>(true);
        resourceBoxCollider ??= GetInChildren<BoxCollider>(true);

        selectable?.IsActive = false;
        Seal();
        triggerDetector?.OnTriggerEnterEvent += OnAvatarEnter;
        triggerDetector?.OnTriggerExitEvent += OnAvatarLeave;
        onInitialize.RaiseAfter(OnInitialize);
    }

    /// <summary>Arms the box, which is then present or absent by chance.</summary>
    public void Setup()
    {
        Seal();
        // Chance includes 1, which must not make a certain box absent.
        SceneObject.SetActive(Chance.Value < existenceProbability || existenceProbability >= 1);
        selectable?.IsActive = true;
        OnOpen = OnClose = OnHide = null;
        if (uiTimer != null)
            UiShowHide.HideAll(uiTimer.Transform);
        onSetup.RaiseAfter(OnSetup);
    }

    public void Setup(
        List<RandomResourceItemModel>? randomResourceItems,
        List<FixedResourceItemModel>? fixedResourceItems,
        float? overrideMagnetRadiusValue = null,
        bool? autoCollect = null
    )
    {
        this.randomResourceItems = randomResourceItems ?? [];
        this.fixedResourceItems = fixedResourceItems ?? [];
        if (overrideMagnetRadiusValue is { } radius)
        {
            overrideMagnetRadius = true;
            this.overrideMagnetRadiusValue = radius;
        }
        this.autoCollect = autoCollect ?? this.autoCollect;
        Setup();
    }

    public void SetupAsOpened() => onOpen.RaiseAfter(OnOpen);

    public void Open(float coinCountFactor, Action? onStart, Action? onDone)
    {
        if (isOpened || !CanOpen)
            return;

        resourceBoxCollider?.Enabled = false;
        isOpened = true;
        this.coinCountFactor = coinCountFactor;
        StartRoutine(Opening(onDone));
        HideButton();

        if (useTimerToReset && uiTimer != null)
        {
            uiTimer.Setup(interval, Setup, true);
            if (boxAdType == AdType.Rewarded)
                UiShowHide.ShowAll(uiTimer.Transform);
        }
        onStart?.Invoke();
    }

    /// <summary>
    /// Opens the box and pays all it holds at once, so that a quit before the pieces land loses nothing; the pieces
    /// then only show what was paid. False, with nothing paid, when the box cannot open.
    /// </summary>
    public bool OpenAndPay(float coinCountFactor, Action? onDone)
    {
        if (isOpened || !CanOpen)
            return false;
        this.coinCountFactor = coinCountFactor;
        paidPieces = DrawPieces();
        for (var first = 0; first < paidPieces.Count; )
        {
            // Each kind's pieces lie together, so a kind is paid once, for all of them.
            var kind = paidPieces[first].Template;
            var value = 0;
            for (; first < paidPieces.Count && paidPieces[first].Template == kind; first++)
            {
                value = checked(value + paidPieces[first].Value);
                paidPieces[first] = paidPieces[first] with { Paid = true };
            }
            kind.Earn(value, Origin);
        }
        Open(coinCountFactor, null, onDone);
        return true;
    }

    public void Show() => Play("Show", OnShow, onShow);

    public void Hide() => Play("Hide", OnHide, onHide);

    public void Close() => Play("Close", OnClose, onClose);

    public void ShowOutLine() => GetInChildren<MeshOutline>(true)?.Enabled = true;

    public void HideOutLine() => GetInChildren<MeshOutline>(true)?.Enabled = false;

    protected override void OnCreate() => anim = GetInChildren<Animator>();

    private void Seal()
    {
        isOpened = false;
        isClaimedMore = false;
        resourceBoxCollider?.Enabled = true;
    }

    private IEnumerator<Wait> Opening(Action? onDone)
    {
        yield return Wait.Seconds(openDelay);

        StartRoutine(GiveOut(showMoreCoinDialog && !isClaimedMore, onDone, paidPieces));
        paidPieces = null;
        OldAudioPlayer.Play(Factory.Sounds.resourceBoxOpen);
        if (boxAdType != AdType.Rewarded)
            Profile.NotRewardedBoxBreakCount++;
        Vibration.Vibrate(Config.StaticData.vibration.openBox);
        Play("Open", OnOpen, onOpen);
    }

    private void Play(string state, Action? listeners, EventList bindings)
    {
        anim?.Play(state);
        bindings.RaiseAfter(listeners);
    }
}
