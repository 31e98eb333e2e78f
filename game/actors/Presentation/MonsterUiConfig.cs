/*
 * Stores a monster's icon and the offsets and scales for showing it in two popups. Offsets start
 * at zero and scales at one, so an unedited config asks for no change. Only the reward popup has a
 * rotation offset.
 */
using System.Numerics;
using Platform;

namespace Zorhaven;

/// <summary>A monster's portrait and its placement in the reward and home previews.</summary>
public class MonsterUiConfig : Component
{
    public Sprite icon = null!;
    public Vector3 rewardPopupPositionOffset;
    public Vector3 rewardPopupRotationOffset;
    public Vector3 rewardPopupScale = Vector3.One;
    public Vector3 homePopupPositionOffset;
    public Vector3 homePopupScale = Vector3.One;

    public Sprite Icon => icon;
    public Vector3 RewardPopupPositionOffset => rewardPopupPositionOffset;
    public Vector3 RewardPopupRotationOffset => rewardPopupRotationOffset;
    public Vector3 RewardPopupScale => rewardPopupScale;
    public Vector3 HomePopupPositionOffset => homePopupPositionOffset;
    public Vector3 HomePopupScale => homePopupScale;
}
