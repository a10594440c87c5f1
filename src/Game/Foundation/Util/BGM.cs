using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Marks the object that carries a scene's background music; the music is played through MgrAudio, so the marker itself has no behaviour.</summary>
public class BGM : Behaviour
{
}
