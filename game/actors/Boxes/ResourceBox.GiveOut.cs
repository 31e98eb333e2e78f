/*
 * Turns the box's pieces into pickups and sends them flying out. GiveOut spills them in timed
 * steps, while Spill sets up one pickup and starts its MoveObject flight, which runs on beside the
 * spilling. When an offer is wanted, collecting the last piece opens a panel, and a claim runs
 * GiveOut again with the offer off, so the chain ends there. Coins of a round with an offer do not
 * hide their toast themselves, so a declined or impossible offer hides the toasts here.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kel;
using Platform;

namespace Zorhaven;

public partial class ResourceBox
{
    private const int MostPiecesGivenSingly = 20;
    private const int PiecesPerBurst = 3;

    public bool showMoreCoinDialog;
    public bool autoCollect = true;
    public bool overrideMagnetRadius;
    public float overrideMagnetRadiusValue = 20f;
    public bool overrideStartCoolDown = true;
    public float overrideStartCoolDownValue = 1.5f;

    public float spawnDuration = 2f;
    public Vector2 spawnRangeXZ = new(-1, 1);
    public Vector2 SpawnRangeY = new(0, 0.5f);
    public Vector2 destinationRange;
    public Transform destinationPoint = null!;

    // Offsets over the flight's progress from 0 to 1; the last key of the y curve also gives its seconds.
    public Curve coinDropCurve_x = null!;
    public Curve coinDropCurve_y = null!;
    public Curve coinDropCurve_z = null!;

    public bool AutoCollect
    {
        get => autoCollect;
        set => autoCollect = value;
    }

    public float SpawnDuration
    {
        get => spawnDuration;
        set => spawnDuration = value;
    }

    // The countdown may re-arm the box as absent while its offer is still open; what was earned must come out anyway.
    private Component Spiller => SceneObject.IsActiveInScene ? this : Playground.Instance;

    public static IEnumerator<Wait> MoveObject(
        Transform baseObj,
        Vector3 nextPosition,
        Quaternion nextRotation,
        Action? onComplete,
        float duration,
        Curve pathX,
        Curve pathY,
        Curve pathZ
    )
    {
        var startPosition = baseObj.Position;
        var startRotation = baseObj.Rotation;
        for (var t = 0f; t < 1; )
        {
            // The pickup can be gone before it lands; the flight then ends without calling
            // onComplete.
            if (!baseObj.SceneObject.IsAlive())
                yield break;

            // A duration of zero or less jumps straight to the end and avoids the division.
            // Otherwise, at 0.5 seconds, a frame of 0.1 moves progress on by 0.2.
            t = duration > 0 ? t + Clock.Delta / duration : 1;
            // The offset is added at the end too, so the curves must come back to 0 for the object
            // to finish on nextPosition.
            var offset = new Vector3(pathX.Evaluate(t), pathY.Evaluate(t), pathZ.Evaluate(t));
            baseObj.Rotation = Rotations.Lerp(startRotation, nextRotation, t);
            baseObj.Position = Vectors.Lerp(startPosition, nextPosition, t) + offset;
            yield return Wait.NextFrame;
        }
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> GiveOut(bool offerMore, Action? onDone, List<Piece>? paidPieces = null)
    {
        var pieces = paidPieces ?? DrawPieces();
        var perStep = pieces.Count > MostPiecesGivenSingly ? PiecesPerBurst : 1;
        ResourceItemBase? last = null;
        for (var next = 0; next < pieces.Count; )
        {
            for (var end = Math.Min(next + perStep, pieces.Count); next < end; next++)
                last = Spill(pieces[next], offerMore);
            // The next burst is copied on a worker while this frame is drawn, so that its frame only places it.
            for (int ahead = next, end = Math.Min(next + perStep, pieces.Count); ahead < end; ahead++)
                Scene.CopyAhead(pieces[ahead].Template);
            // Divides by pieces and not by steps: at 2 seconds, 20 pieces take 20 waits of 0.1,
            // while 21 go in seven bursts and take about 0.67 in all. An empty list does not get
            // here, so the count is above zero.
            yield return Wait.Seconds(spawnDuration / pieces.Count);
        }

        if (offerMore && last != null)
        {
            // The piece may have been picked up during the last wait, and a listener added now
            // would come too late.
            if (last.IsCollected)
                OfferMore(pieces.Count);
            else
                last.OnCollect += () => OfferMore(pieces.Count);
        }
        // Runs once the spilling is over, without waiting for pickups to land or be collected, and
        // also when there were no pieces.
        onDone?.Invoke();
    }

    private ResourceItemBase Spill(Piece piece, bool offerMore)
    {
        var pickup = Scene.Spawn(piece.Template, Playground.Instance.Transform);
        pickup.ResourceOrigin = Origin;
        pickup.Value = piece.Value;
        pickup.IsPaid = piece.Paid;
        pickup.Transform.Position =
            Transform.Position + new Vector3(Draw(spawnRangeXZ), Draw(SpawnRangeY), Draw(spawnRangeXZ));
        pickup.Transform.Rotation = Transform.Rotation;

        if (overrideMagnetRadius)
            pickup.MagnetRadius = overrideMagnetRadiusValue;
        if (autoCollect)
            pickup.AutoCollect(PlayInfo.player.controller.CollectPoint);
        if (overrideStartCoolDown)
            pickup.StartCoolDown = overrideStartCoolDownValue;
        if (offerMore && pickup is ResourceItemCoin)
            pickup.AutoHideCollectionToast = false;

        // Read once, so a pickup in flight does not follow a moving destination. The two draws are
        // separate and spread landings over a square, or on one spot while the range is zero.
        var landing = destinationPoint.Position + new Vector3(Draw(destinationRange), 0, Draw(destinationRange));
        var duration = coinDropCurve_y.EndTime;
        Spiller.StartRoutine(
            MoveObject(
                pickup.Transform,
                landing,
                Quaternion.Identity,
                null,
                duration,
                coinDropCurve_x,
                coinDropCurve_y,
                coinDropCurve_z
            )
        );
        return pickup;
    }

    private void OfferMore(int count)
    {
        if (UiController.GetUiElementByType<TostMoreCoinPanel>(true) is not { } panel)
        {
            HideToasts();
            return;
        }

        panel.Show(
            claimed =>
            {
                if (claimed)
                {
                    // A box that has been re-armed meanwhile keeps the offer of its next opening.
                    isClaimedMore = isOpened;
                    // No paid pieces are passed, so the contents are drawn afresh, chances
                    // included, and the new pickups are not marked as paid.
                    Spiller.StartRoutine(GiveOut(offerMore: false, null));
                }
                else
                {
                    HideToasts();
                }
                panel.SceneObject.SetActive(false);
            },
            count
        );
    }

    private static void HideToasts()
    {
        UiCountToastBase.Hide<UiCoinCountToast>();
        UiCountToastBase.Hide<UiGemCountToast>();
    }

    private static float Draw(Vector2 range) => Chance.Range(range.X, range.Y);
}
