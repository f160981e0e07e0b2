/*
 * Lets a clicked ZiChanCell pass itself to the method that handles it.
 */
namespace Zelmoria.Screens;

public delegate void MyClickCellDelegate(ZiChanCell cell);
