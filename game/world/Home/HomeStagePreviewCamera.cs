/*
 * Places a home stage under a shared point for the preview and later gives it back to the garden.
 * Select adapts the point to the stage's monster, and Deselect restores the parent and the
 * transform; Use ends the preview in the same way as Deselect, but accepts null.
 */
using System.Numerics;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Borrows a home stage for the monster tab by moving it in front of the preview camera.</summary>
public class HomeStagePreviewCamera : Component
{
    private static HomeStagePreviewCamera? instance;

    public Transform monsterPoint = null!;

    private Vector3 primaryPos;

    public static HomeStagePreviewCamera Instance => Singleton.InScene(ref instance);

    /// <summary>
    /// Select relies on this value; if it ran earlier, the point would start from zero.
    /// </summary>
    protected override void OnStart() => primaryPos = monsterPoint.LocalPosition;

    public static void Select(HomeMonsterStage stage)
    {
        Log.Info("Render Camera Select " + stage.Name);
        var point = Instance.monsterPoint;
        stage.Transform.SetParent(point);
        stage.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        stage.Transform.LocalScale = Vector3.One;

        // The point is shared by all stages, so it is reset before the offset is added; otherwise
        // two selections with an offset of 0.5 would leave it 1.0 away.
        point.LocalPosition = Instance.primaryPos;
        point.LocalScale = Vector3.One;
        if (stage.MonsterInstance is { } monster && monster.IsAlive())
        {
            monster.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
            point.LocalPosition += monster.UiConfig.HomePopupPositionOffset;
            point.LocalScale = monster.UiConfig.HomePopupScale;
        }
        stage.SceneObject.SetActive(true);
    }

    public static void Deselect(HomeMonsterStage stage)
    {
        Log.Info("Render Camera Deselect " + stage.Name);
        // The parent is changed first because ResetTransform writes rotation and scale relative to
        // it.
        stage.Transform.SetParent(Playground.Environment.HomeSection.Transform);
        if (stage.MonsterInstance.IsAlive())
            stage.MonsterInstance.Transform.LocalScale = Vector3.One;
        stage.ResetTransform();
    }

    public static void Use(HomeMonsterStage? stage)
    {
        if (stage is null)
            return;
        Log.Info("Render Camera Use " + stage.Name);
        Deselect(stage);
    }
}
