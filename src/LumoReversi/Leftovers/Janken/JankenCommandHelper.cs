/*
 * Turns a hand's number into its Japanese name, and any other number into an empty string.
 */
namespace LumoReversi.Leftovers.Janken;

/// <summary>The Japanese names of the hands.</summary>
public static class JankenCommandHelper
{
    public static string ToStringCommand(int command) => command switch
    {
        JankenConstants.Gu => "グー",
        JankenConstants.Choki => "チョキ",
        JankenConstants.Pa => "パー",
        _ => "",
    };
}
