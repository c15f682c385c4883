# shellcheck shell=bash disable=SC2034
# What run.sh and test.sh need from Debian or Ubuntu.

packages_to_play=(libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libfontconfig1 fonts-quicksand fonts-noto-cjk)
packages_to_test=(libegl1 libegl-mesa0 xvfb xdotool)

# Installs those of the packages that are missing. Does nothing on other systems.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
