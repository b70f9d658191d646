/*
 * Checks what the player sees during a run: the camera's pose and field of view, the rush cover,
 * the looks of the scenery and scrolling textures. The tests change the shared Model or trigger an
 * item, let the session run long enough for the movement to finish, and then read the camera or
 * the materials.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class ViewTests : RunTest
{
    private static Camera Eye => App.Manager.Camera.mainCamera;

    private static WorldTransitionManager Looks => App.Manager.WorldTransition;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_reaches_the_play_pose_and_the_cars_lane_even_if_it_is_shaken_on_the_way(bool isShaken)
    {
        Session.StepSeconds(0.5);
        // The shake comes half a second in, while the camera is still on its way, so a shake that
        // stored or restored a half-way pose would leave it beside the goal.
        if (isShaken)
            Touch(Node.BarrierSmall);
        Session.StepSeconds(1);
        App.Manager.Control.GoRight();
        Session.StepSeconds(3);

        // After one step to the right the camera is 1.5 units to the side of the play pose.
        Assert.Equal(0, Vector3.Distance(CameraPose.Play.Position + new Vector3(1.5f, 0, 0), Eye.Owner.LocalPosition), 0.01);
        Assert.Equal((CameraPose.Play.Euler, 39f), (Eye.Owner.LocalEuler, Eye.FieldOfView));
    }

    [Fact]
    public void A_restart_in_the_rush_turns_the_cover_upright_again()
    {
        var cover = App.Manager.Camera.imageCoverGradation.Owner;
        App.Manager.Item.Trigger(Item.RUSH);
        Session.StepSeconds(1);
        // The rush turns the cover upside down, so the restart has something to undo.
        Assert.Equal(-1, cover.LocalScale.Y);

        ChangeMode(GameMode.Pause, GameMode.Restart);
        Session.StepSeconds(1);

        Assert.Equal(1, cover.LocalScale.Y);
    }

    [Fact]
    public void The_view_closes_in_while_the_enemy_is_near_and_opens_when_it_has_gone()
    {
        (Model.isFixedEnemy, Model.Distance) = (true, 0.1f);
        // The view closes slowly, so nine seconds bring it to within 0.1 of 30. Opening is quicker
        // and must be exactly 39 after 0.8 seconds.
        Session.StepSeconds(9);
        Assert.Equal(30, Eye.FieldOfView, 0.1);

        Model.Distance = 0.5f;
        Session.StepSeconds(0.8);
        Assert.Equal(39, Eye.FieldOfView);
    }

    [Fact]
    public void The_look_climbs_with_the_combo_and_the_scenery_ends_each_blend_on_that_looks_texture()
    {
        Model.isFixedEnemy = true;
        // The story below counts in these steps. High shares the "_2" texture with Medium, so
        // reaching it adds no blend, and the small changes between 0 and 1 start none either.
        var step = App.Model.Assets.dataBalance.skillpoint.changeComboStep;
        var blends = 0;
        EventBus.AddListener<WorldPlayMode>(GameEvent.CHANGE_WORLD_PLAY_END, _ => blends++);
        (int Combo, WorldPlayMode Look, string Texture, int Blends)[] story =
        [
            (step, WorldPlayMode.Low, "_1", 1), (step * 2, WorldPlayMode.Medium, "_2", 2),
            (step * 3, WorldPlayMode.High, "_2", 2),
            (0, WorldPlayMode.VeryLow, "_0", 3), (1, WorldPlayMode.VeryLow, "_0", 3), (0, WorldPlayMode.VeryLow, "_0", 3),
            (step, WorldPlayMode.Low, "_1", 4),
        ];

        foreach (var (combo, look, texture, blendsSoFar) in story)
        {
            Model.ComboPointAccumulated = combo;
            EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
            // The wait has to outlast a blend, since both the counter and the texture are read as
            // they stand at its end.
            Session.StepSeconds(2.1);

            Assert.Equal((look, blendsSoFar), (Looks.CurrentWorldPlayMode, blends));
            var material = Scene.FindAll<WorldTransition>().Select(scenery => scenery.Owner.Require<Renderer>().SharedMaterial)
                .First(shared => shared.Name.Contains('_'));
            // At a progress of 1 the material shows its second texture, otherwise its main one, so
            // the visible one is chosen before its name is checked.
            Assert.EndsWith(texture, material.GetTexture(material.GetFloat("_Progress") == 1 ? "_SubTex" : "_MainTex")!.Name);
        }
    }

    [Fact]
    public void A_material_that_two_objects_share_is_scrolled_once_and_put_back_afterwards()
    {
        var water = new Material("water", Shader.Scroll);
        var pair = new SceneObject("pair");
        foreach (var name in (string[])["near", "far"])
            new SceneObject(name, pair).Add(new MeshRenderer { SharedMaterials = [water] }).Owner.Add<ScrollingUV>();

        Scene.Add(pair);
        Session.StepSeconds(1);
        // Two objects scroll the same material. If both moved it, the offset would be about 2
        // after one second.
        Assert.Equal(1, water.GetTextureOffset("_TopTex").Y, 0.02);

        pair.SetActive(false);
        Assert.Equal(Vector2.Zero, water.GetTextureOffset("_TopTex"));
    }

    [Fact]
    public void A_scroll_that_wraps_on_one_axis_leaves_the_other_axis_running_on()
    {
        var sign = new Material("sign", Shader.Scroll);
        // The start is set before the scroller is added. The expected values fit a count from
        // zero: x at 2 a second reaches 1.5, falls back to 0.5 and ends at 1, while y gets to 0.1.
        sign.SetTextureOffset("_TopTex", new(0.5f, 0.5f));
        var board = new SceneObject("board").Add(new MeshRenderer { SharedMaterials = [sign] }).Owner;
        board.Add(new ScrollingUV { uvAnimationRate = new(2, 0.1f) });

        Scene.Add(board);
        Session.StepSeconds(1);

        // x has passed a whole texture beyond its start and gone back to it; y has only crept on.
        var offset = sign.GetTextureOffset("_TopTex");
        Assert.Equal((1, 0.1), (Math.Round(offset.X, 1), Math.Round(offset.Y, 1)));
    }
}
