/*
 * Holds one player's figures after a match as plain whole numbers with no logic; a figure that was
 * not set reads as 0, just like a real zero.
 */
namespace Tolvane.Game.Legacy;

/// <summary>The server's update of one player after a match.</summary>
public class PVP_ServerUpdateDataType
{
    public int onescore;
    public int twoscore;
    public int threscore;
    public int stormscore;
    public int surscore;
    public int deascore;
    public int mvp;
    public int capture;
    public int win;
    public int loss;
    public int killed;
    public int dead;
    public int assist;
    public int disconnect;
    public int totaldamage;
    public int getdamage;
    public int exp;
}
