#!/usr/bin/env bash
# Usage: offscreen.sh COMMAND...
# Runs a command on a display of its own that nobody sees.
unset WAYLAND_DISPLAY
SDL_VIDEO_DRIVER=x11 exec xvfb-run --auto-servernum --server-args='-screen 0 3840x2160x24' "$@"
