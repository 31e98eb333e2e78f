using System.Linq;
using Character;
using Platform;
using Xunit;

namespace Tests;

public class CharacterLookTests : SceneTest
{
    private readonly CharacterCustom custom;

    public CharacterLookTests()
    {
        var model = new SceneObject("Model");
        model.Add(
            new CharacterCustom
            {
                headParent = Slot(5, shown: 2),
                hairParent = Slot(4, shown: -1),
                hatParent = Slot(3, shown: 0),
            }
        );
        custom = Scene.Spawn(model).Require<CharacterCustom>();

        Transform Slot(int parts, int shown)
        {
            var slot = model.AddChild("Slot");
            for (var i = 0; i < parts; i++)
                slot.AddChild("Part").SetActive(i == shown);
            return slot.Transform;
        }
    }

    [IsolatedFact]
    public void TheLookStartsAsAuthoredAndRecordsWhatIsReallyShown()
    {
        Assert.Equal((2, -1), (custom.CurrentModel.headId, custom.CurrentModel.hairId));

        custom.CurrentModel = new()
        {
            headId = 7,
            hatId = -1,
            legId = 9,
        };
        Assert.Equal((4, -1, 9), (custom.CurrentModel.headId, custom.CurrentModel.hatId, custom.CurrentModel.legId));
        Assert.Equal(
            [false, false, false, false, true],
            custom.headParent!.Children.Select(part => part.SceneObject.IsActive)
        );
        Assert.DoesNotContain(custom.hatParent!.Children, part => part.SceneObject.IsActive);
    }

    [IsolatedFact]
    public void RandomLooksWearHairOrAHatAndNeverASlotsLastPart()
    {
        var looks = Enumerable.Range(0, 200).Select(_ => custom.CustomRandomize(true, true)).ToList();

        Assert.Equal([0, 1, 2, 3], looks.Select(look => look.headId).Distinct().Order());
        Assert.Equal(
            [(0, 0), (0, 1), (1, 0), (2, 0)],
            looks.Select(look => (look.hairId, look.hatId)).Distinct().Order()
        );
    }
}
