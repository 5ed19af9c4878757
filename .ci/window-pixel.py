"""Prints the colour of pixels of a window on the X display, each counted from its top-left: window-pixel.py WINDOW X,Y...

The window is read as the player sees it now, while the game runs."""
import ctypes
import ctypes.util
import sys

x11 = ctypes.cdll.LoadLibrary(ctypes.util.find_library("X11") or "libX11.so.6")
x11.XOpenDisplay.restype = ctypes.c_void_p
x11.XOpenDisplay.argtypes = [ctypes.c_char_p]
x11.XGetImage.restype = ctypes.c_void_p
x11.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint,
                          ctypes.c_ulong, ctypes.c_int]
x11.XGetPixel.restype = ctypes.c_ulong
x11.XGetPixel.argtypes = [ctypes.c_void_p, ctypes.c_int, ctypes.c_int]
z_pixmap, all_planes = 2, 0xFFFFFFFF

display = x11.XOpenDisplay(None)
assert display, "no X display"
window = int(sys.argv[1])
for point in sys.argv[2:]:
    x, y = map(int, point.split(","))
    image = x11.XGetImage(display, window, x, y, 1, 1, all_planes, z_pixmap)
    assert image, f"cannot read the pixel {x},{y}"
    value = x11.XGetPixel(image, 0, 0)
    print(value >> 16 & 255, value >> 8 & 255, value & 255)
