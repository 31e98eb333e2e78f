using System.Numerics;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class MonsterBillboardTests : ActorTest
{
    [IsolatedFact]
    public void MessagesQueuedTogetherTakeTurnsInTheirStyle()
    {
        Tune("""{ "messageConfig": { "monsterNormal": { "format": "{0}!", "size": 40 } } }""");
        var monster = Monster();
        var text = monster.GetInChildren<UiMonsterBillboard>()!.messageText;
        Host.Run(1);

        monster.ShowMessage("One");
        monster.ShowMessage("Two");
        Host.Run(0.6f);
        Assert.Equal(("One!", 40f), (text.Text, text.FontSize));
        Host.Run(0.2f);
        Assert.Equal("Two!", text.Text);
    }

    [IsolatedTheory]
    [InlineData(false, 3f, 0f)]
    [InlineData(false, 4.25f, 0.25f)]
    [InlineData(true, 3f, 1f)]
    public void OnlyThePlayersOwnLevelFadesNearTheCamera(bool isEnemy, float distance, float alpha)
    {
        var head = Monster(isEnemy: isEnemy).GetInChildren<UiMonsterBillboard>()!;
        var camera = Scene.Create("Camera").Add<Camera>();
        camera.Transform.Position = head.Transform.Position + new Vector3(0, 0, distance);
        Host.Step();
        Assert.Equal(alpha, head.fadeNearCameraOrigin.Alpha, 3);
    }
}
