/*
 * Names the emotions from which CharacterHandler chooses expressions, motions, emojis and
 * particles.
 */
namespace Curbside.Game.Characters.Rig;

public static class EmotionUtils
{
    public enum Emotion
    {
        happy, happy_atUser, excited, excited_atUser, angry, sad, heart, sleepy,
        whistling, packet_missing, sigh, in_love, annoyed, megafon, welcomeCustomers, waiting,
    }
}
