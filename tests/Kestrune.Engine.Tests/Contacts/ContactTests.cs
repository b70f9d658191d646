/*
 * Moves a body box past a thin box and checks which contacts the thin one hears of through its
 * Listener.
 */
namespace Kestrune.Engine.Tests.Contacts;

public class ContactTests : EngineTest
{
    [Theory]
    [InlineData(20, 0, "car")]
    [InlineData(130, 0, "car")]
    [InlineData(600, 0, "car")]
    [InlineData(130, 2.5f, "")]
    public void A_thin_box_on_the_way_is_met_exactly_once_at_any_speed(float speed, float lane, string expected)
    {
        var car = Box("car", Vector3.Zero, isBody: true);
        Box("note", new(lane, 0, 31.3f)).Add(new Listener(Events));

        while (car.Position.Z < 60)
        {
            // At 600 a second a step is 10 units, from 30 straight to 40 over the box at 31.3, so
            // the way between must count too; at 20 the boxes overlap for several steps and still
            // report once.
            car.Translate(new(0, 0, speed * Runtime.StepSeconds));
            Steps(1);
        }

        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void Being_put_somewhere_else_touches_nothing_on_the_way()
    {
        var car = Box("car", Vector3.Zero, isBody: true);
        var note = Box("note", new(0, 0, -5));
        note.Add(new Listener(Events));
        Steps(1);

        note.SetActive(false);
        // The note crosses the car while inactive, which must not count as a contact, and neither
        // must the car's later jump of 90 past it.
        note.Position = new(0, 0, 5);
        note.SetActive(true);
        Steps(1);
        car.Position = new(0, 0, 90);
        Steps(1);

        Assert.Empty(Events);
    }

    private static SceneObject Box(string name, Vector3 position, bool isBody = false)
    {
        var box = Live(name);
        box.Position = position;
        box.Add(new BoxTrigger { Size = new(0.5f), IsBody = isBody });
        return box;
    }

    private sealed class Listener(List<string> events) : Component, IContactListener
    {
        public void OnContact(BoxTrigger other) => events.Add(other.Name);
    }
}
