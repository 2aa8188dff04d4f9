/*
 * Follows a view's controller through the locator: registered when the view enters a scene, found
 * under its base type too, and gone once the view is destroyed. View builds the smallest valid
 * view, which needs a child named "content".
 */
namespace Zorvane.Tests;

public sealed class LocatorTests
{
    [Fact]
    public void A_destroyed_view_takes_its_controller_and_its_aliases_with_it()
    {
        using var game = TestGame.With(() => [View()]);
        Assert.IsType<ExampleController>(ZVApplication.controllers.Get<BaseController>());

        game.Find<ExampleView>().Object.Destroy();
        // Destruction takes effect at the end of a frame, so the controllers are checked only
        // after a step.
        game.Step();

        Assert.False(ZVApplication.controllers.Has<BaseController>());
        // Has answers false for a missing controller, whereas Get throws.
        Assert.Throws<NullReferenceException>(ZVApplication.controllers.Get<ExampleController>);
    }

    [Fact]
    public void A_replaced_controller_does_not_evict_its_successor()
    {
        using var game = TestGame.Empty();
        var first = Scenes.Active.Add(View());
        game.Log.ExpectError("There's already a reference when  creating");
        Scenes.Active.Add(View());
        // This is the second view's controller, which must outlive the destruction of the first
        // view.
        var successor = ZVApplication.controllers.Get<ExampleController>();

        first.Destroy();
        game.Step();

        Assert.Same(successor, ZVApplication.controllers.Get<ExampleController>());
    }

    [Fact]
    public void A_view_without_content_fails_once_and_gets_no_controller()
    {
        using var game = TestGame.Empty();
        game.Log.ExpectError("needs to have a child named content");

        SceneObject.Create("bare").Add<ExampleView>();
        game.Step();

        Assert.False(ZVApplication.controllers.Has<ExampleController>());
    }

    static SceneObject View() => new("view") { Components = [new ExampleView()], Children = [new("content")] };
}
