# shellcheck shell=bash disable=SC2034
# Sourced by the scripts at the root: the Debian packages that they need, and a way to get the missing ones.

# What the window library loads while it runs.
play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxi6 libxinerama1 libxrandr2 libxrender1)

# A virtual display, a hand on its mouse and keys, and the player of promotion videos.
test_packages=(xvfb xauth xdotool ffmpeg)

# Installs those of the named packages that are missing, or fails with the command that would.
# On a system without Debian's packages it does nothing.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    if [[ "$(dpkg-query --show --showformat='${db:Status-Status} ' "$package" 2>/dev/null)" != installed* ]]; then
      missing+=("$package")
    fi
  done
  ((${#missing[@]})) || return 0

  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    if [[ -t 0 ]]; then as_root=(sudo "${as_root[@]}"); else as_root=(sudo -n "${as_root[@]}"); fi
  fi

  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, yet the others may well hold the packages.
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2; then
    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}
