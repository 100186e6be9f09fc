namespace Quorvane;

/// <summary>A spare button, for a developer to hang an experiment on.</summary>
public sealed class TestCase : Behaviour
{
    protected override void OnCreate()
    {
        var canvas = Owner.Child(nameof(TestCase));
        canvas.Add(new Canvas(order: CanvasLayer.TopCanvas));
        canvas.Child("Event").Anchored(Anchor.TopLeft).Pivoted(Anchor.TopLeft).At(150, -100).Sized(500, 100).TextButton("Event");
    }
}
