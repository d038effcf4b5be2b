namespace Highspire.MiniGames;

static class CardTurning
{
    const float Tilt = -15, Breath = 0.01f;

    /// <summary>Tilts a card up on its edge and lays it down at an angle about its upright axis. Answers the last tween.</summary>
    public static Tween TurnOver(this SceneObject card, float to, float halfTime, Action whenEdgeOn, float delay = 0)
    {
        card.TweenRotation(Tilt, halfTime).After(delay);
        card.TweenTurn(90, halfTime).After(delay).Then(whenEdgeOn);
        card.TweenRotation(0, halfTime).After(delay + halfTime + Breath);
        return card.TweenTurn(to, halfTime).After(delay + halfTime + Breath);
    }
}
