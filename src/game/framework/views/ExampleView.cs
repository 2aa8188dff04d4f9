namespace Zorvane.Game;

/// <summary>The pattern that every view follows.</summary>
public sealed class ExampleView : BaseView
{
    ExampleController _controller => (ExampleController)__controller!;

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<ExampleController>(this);
}

/// <summary>The pattern that every controller follows.</summary>
public sealed class ExampleController : BaseController
{
    ExampleView _view => (ExampleView)__view;
}
